"""Reads a tune in ABC notation: its sections, their melodies and their chords."""

import re
import tempfile
from dataclasses import dataclass, field
from pathlib import Path
from typing import NamedTuple

import mido

from .install import BakeError, run
from .soundfont import Note, pitch_class

QUALITIES = {
    "": (0, 4, 7), "m": (0, 3, 7), "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10), "maj7": (0, 4, 7, 11), "6": (0, 4, 7, 9),
    "sus4": (0, 5, 7), "dim": (0, 3, 6), "aug": (0, 4, 8)}


class Chord(NamedTuple):
    start: float
    length: float
    tones: tuple
    """Pitch classes, the root first."""


@dataclass
class Score:
    name: str = field(repr=False)
    header: dict
    sections: dict

    @property
    def beats_in_bar(self):
        count, unit = map(int, self.header["M"].split("/"))
        return 4 * count / unit

    @property
    def tonic(self):
        return pitch_class(re.match(r"[A-G][#b]?", self.header["K"])[0])

    def bars(self, section):
        return [bar for bar in re.split(r"\|]?", self.sections[section]) if bar.strip()]

    def chords(self, section):
        """The chords of a bar share it evenly; a bar without one keeps the last."""
        chords = []
        for index, bar in enumerate(self.bars(section)):
            tones = [self._tones(name) for name in re.findall(r'"(.*?)"', bar)] or [chords[-1].tones]
            length = self.beats_in_bar / len(tones)
            chords += [Chord(index * self.beats_in_bar + n * length, length, each) for n, each in enumerate(tones)]
        return chords

    def melody(self, section):
        header = "".join(f"{name}:{value}\n" for name, value in self.header.items())
        with tempfile.TemporaryDirectory() as folder:
            abc, midi = Path(folder, "tune.abc"), Path(folder, "tune.mid")
            # abc2midi counts the beats of every bar but the first, so an empty one goes in front.
            abc.write_text("X:1\n" + header + "Z|" + re.sub(r'".*?"', "", self.sections[section]))
            remarks = re.findall(r"(?:Error|Warning).*", run("abc2midi", abc, "-o", midi).decode())
            if remarks:
                raise BakeError(f"{self.name}, section {section}: {remarks[0]}")
            return [note._replace(start=note.start - self.beats_in_bar) for note in _notes(mido.MidiFile(midi))]

    def _tones(self, name):
        match = re.fullmatch(r"([A-G][#b]?)(.*)", name)
        if not match or match[2] not in QUALITIES:
            raise BakeError(f"{self.name}: unknown chord {name}")
        return tuple((pitch_class(match[1]) + step) % 12 for step in QUALITIES[match[2]])


def read(path):
    header, sections, section = {}, {}, None
    for line in path.read_text(encoding="utf-8").splitlines():
        line = line.split("%")[0].strip()
        if line.startswith("P:"):
            section = line[2:]
            sections[section] = ""
        elif section and line:
            sections[section] += line + "\n"
        elif line[:2] in ("M:", "L:", "K:"):
            header[line[0]] = line[2:]
    if set(header) != set("MLK") or not sections:
        raise BakeError(f"{path.name}: a score needs M:, L:, K: and sections that begin with P:")
    return Score(path.name, header, sections)


def _notes(midi):
    notes, sounding, ticks = [], {}, 0
    for message in mido.merge_tracks(midi.tracks):
        ticks += message.time
        beat = round(ticks / midi.ticks_per_beat * 24) / 24  # abc2midi starts each note a tick late
        if message.type == "note_on" and message.velocity:
            sounding[message.note] = beat, message.velocity
        elif message.type in ("note_on", "note_off"):
            start, velocity = sounding.pop(message.note)
            notes.append(Note(start, beat - start, message.note, velocity))
    return notes
