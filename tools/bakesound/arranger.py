"""Derives the parts of a band from a section's melody and chords."""

import re
from dataclasses import dataclass

import numpy as np

from .score import Chord
from .soundfont import Note

LOWEST_BASS = 34
CHORD_CENTRE = 60
VELOCITIES = {"X": 112, "x": 90, "o": 62}


@dataclass
class Section:
    melody: list
    chords: list
    bars: int
    beats_in_bar: float

    @property
    def beats(self):
        return self.bars * self.beats_in_bar

    def chord_at(self, beat):
        return next((chord for chord in reversed(self.chords) if chord.start <= beat + 1e-6), self.chords[0])

    def changed(self, change):
        """The section with change(pitch, chord) applied to every melody note and chord tone."""
        melody = [note._replace(pitch=change(note.pitch, self.chord_at(note.start))) for note in self.melody]
        chords = [
            Chord(chord.start, chord.length, tuple(change(tone, chord) % 12 for tone in chord.tones))
            for chord in self.chords]
        return Section(melody, chords, self.bars, self.beats_in_bar)

    def in_minor(self, tonic):
        """Flattens the third, sixth and seventh; the dominant chord keeps its leading note."""
        def flatten(pitch, chord):
            lowered = (4, 9) if (chord.tones[0] - tonic) % 12 == 7 else (4, 9, 11)
            return pitch - ((pitch - tonic) % 12 in lowered)

        return self.changed(flatten)

    def steps(self, pattern, bars=None):
        """(beat, length, sign) for each stroke of a pattern, whose bars are divided by | and repeat."""
        patterns = pattern.split("|")
        for bar in bars or range(self.bars):
            signs = patterns[bar % len(patterns)]
            step = self.beats_in_bar / len(signs)
            for stroke in re.finditer(r"[^.-]-*", signs):
                yield bar * self.beats_in_bar + stroke.start() * step, len(stroke[0]) * step, stroke[0][0]


def lead(section, _pattern=None):
    return [note._replace(length=note.length - min(0.12, note.length / 6)) for note in section.melody]


def harmony(section, _pattern):
    """A second voice: the nearest chord tone at least a third under each melody note that belongs to the chord."""
    notes = []
    for note in lead(section):
        tones = section.chord_at(note.start).tones
        if note.pitch % 12 in tones:
            under = next(note.pitch - gap for gap in (3, 4, 8, 9, 5, 7, 6) if (note.pitch - gap) % 12 in tones)
            notes.append(note._replace(pitch=under))
    return notes


def bass(section, pattern):
    """1, 3, 5 and 8 are the chord's root, third, fifth and octave; > leads into the chord that follows."""
    notes = []
    for beat, length, sign in section.steps(pattern):
        chord = section.chord_at(beat)
        root = _at_or_above(LOWEST_BASS, chord.tones[0])
        third, fifth = (_at_or_above(root, tone) for tone in chord.tones[1:3])
        goal = _at_or_above(LOWEST_BASS, section.chord_at((beat + length) % section.beats).tones[0])
        leading = min(sorted({root, third, fifth, fifth - 12} - {goal}), key=lambda pitch: abs(pitch - goal))
        pitch = {"1": root, "3": third, "5": fifth, "8": root + 12, ">": leading}[sign]
        if np.isclose(beat, chord.start):
            pitch = root
        notes.append(Note(beat, length * 0.85, pitch, 104 if beat % 1 == 0 else 90))
    return notes


def strum(section, pattern):
    return [
        Note(beat + index * 0.012, length * 0.8, pitch, VELOCITIES[sign])
        for beat, length, sign in section.steps(pattern)
        for index, pitch in enumerate(_voicing(section.chord_at(beat)))]


def arpeggio(section, pattern):
    """A digit counts the chord's notes from the bottom, on into the next octave."""
    notes = []
    for beat, length, sign in section.steps(pattern):
        voicing = _voicing(section.chord_at(beat))
        octave, index = divmod(int(sign) - 1, len(voicing))
        notes.append(Note(beat, length * 0.95, voicing[index] + 12 * octave, 92 if beat % 1 == 0 else 78))
    return notes


def pad(section, _pattern):
    return [Note(chord.start, chord.length * 0.98, pitch, 80) for chord in section.chords for pitch in _voicing(chord)]


def drum(section, pattern, key, bars=None):
    return [Note(beat, length, key, VELOCITIES[sign]) for beat, length, sign in section.steps(pattern, bars)]


def _at_or_above(floor, tone):
    return floor + (tone - floor) % 12


def _voicing(chord):
    """Every chord lies in the same octave, so that each voice moves by the smallest step."""
    return sorted(_at_or_above(CHORD_CENTRE - 6, tone) for tone in chord.tones)
