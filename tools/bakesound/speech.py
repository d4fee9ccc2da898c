"""The speech engine of each language, and the characters that Praat makes of its voice."""

import functools
import tempfile
from dataclasses import dataclass
from pathlib import Path

import numpy as np

from . import dsp, source
from .clip import read_wav, write_wav
from .install import run

MAN, WOMAN = 1.0, 1.15  # how high the formants of each lie
ENGLISH_VOICES = {"bdl": MAN, "clb": WOMAN, "slt": WOMAN}


@dataclass(frozen=True)
class Engine:
    packages: tuple
    command: str
    """Reads the text from its input and writes {wav}."""
    formants: float = None
    """Where its only voice lies; English has a voice for each kind of character."""
    pitches: tuple = (80, 300)
    """The range in Hz in which its words stay clear."""
    melody: float = 2.0
    """How far its pitch may be stretched before a contour of its own falls below zero."""


def _pico(locale):
    return Engine(("libttspico-utils",), f"pico2wave -l {locale} -w {{wav}}", WOMAN, (140, 250), 1.6)


def _espeak(voice):
    return Engine(("espeak-ng",), f"espeak-ng -v {voice} -s 160 --stdin -w {{wav}}", MAN)


ENGINES = {
    "english": Engine(("rhvoice", "rhvoice-english"), "RHVoice-test -p {voice} -o {wav}"),
    "portuguese": Engine(
        ("rhvoice", "rhvoice-brazilian-portuguese"), "RHVoice-test -p Leticia-F123 -o {wav}", WOMAN, (120, 300)),
    "french": _pico("fr-FR"),
    "german": _pico("de-DE"),
    "spanish": _pico("es-ES"),
    "japanese": Engine(
        ("open-jtalk", "open-jtalk-mecab-naist-jdic", "hts-voice-nitech-jp-atr503-m001"),
        "open_jtalk -x /var/lib/mecab/dic/open-jtalk/naist-jdic -ow {wav}"
        " -m /usr/share/hts-voice/nitech-jp-atr503-m001/nitech_jp_atr503_m001.htsvoice",
        MAN),
    "chinese": _espeak("cmn-latn-pinyin"),
    "arabic": _espeak("ar"),
    "korean": _espeak("ko"),
    "vietnamese": _espeak("vi"),
    "indonesian": _espeak("id"),
}


@dataclass(frozen=True)
class Character:
    voice: str
    formant: float
    pitch: float
    melody: float
    pace: float
    metal: float
    room: float

    def colour(self, samples):
        """Adds a tin ring and a room to the voice."""
        delays = [(0.007 * echo, samples * self.metal**echo) for echo in range(6)]
        return dsp.in_room(dsp.mix(delays), self.room)


@functools.cache
def cast():
    characters = {}
    for name, line in source.by_name(source.read(source.SOUND / "voices/cast.txt")).items():
        defaults = dict(formant=1, pitch=200, melody=1.2, pace=1, metal=0, room=0)
        line.allow(*defaults)
        line.pick(ENGLISH_VOICES, line.words[1])
        characters[name] = Character(line.words[1], **{key: line.number(key, defaults[key]) for key in defaults})
    return characters


def say(engine, character, text):
    """A spoken line, with the engine's own intonation."""
    formant = character.formant
    if engine.formants:
        formant = np.clip(formant * ENGLISH_VOICES[character.voice] / engine.formants, 0.88, 1.18)
    pitch = np.clip(character.pitch, *engine.pitches)
    melody = min(character.melody, engine.melody)
    script = f"Change gender: 75, 600, {formant}, {pitch}, {melody}, {1 / character.pace}"
    return character.colour(_praat(_synthesise(engine, character.voice, text), script))


def shout(character, syllables, semitones, seconds):
    """A wordless cry of a given length, sung along a curve around the character's pitch."""
    spoken = dsp.trim(_synthesise(ENGINES["english"], character.voice, syllables), floor=-26)
    spoken = dsp.resample(spoken, 1 / character.formant)
    length = len(spoken) / dsp.RATE
    curve = character.pitch * 2 ** (dsp.glide(semitones, 24) / 12)
    points = "\n".join(f"Add point: {time}, {hertz}" for time, hertz in zip(np.linspace(0, length, 24), curve))
    script = f"""
        manipulation = To Manipulation: 0.01, 75, 600
        Create PitchTier: "pitch", 0, {length}
        {points}
        plusObject: manipulation
        Replace pitch tier
        Create DurationTier: "length", 0, {length}
        Add point: 0, {min(seconds / length, 2.9)}
        plusObject: manipulation
        Replace duration tier
        selectObject: manipulation
        Get resynthesis (overlap-add)"""
    return character.colour(dsp.fade(_brightened(_praat(spoken, script)), 0.008, 0.03))


def _brightened(samples):
    """A raised voice has strong overtones; without them a high cry is a bare whistle."""
    overtones = dsp.filtered(dsp.filtered(samples, "highpass", 1100), "highpass", 1100)
    wanted = dsp.punch(samples) - 7 - dsp.punch(overtones)
    return samples + dsp.filtered(overtones, "lowpass", 5000) * dsp.gain(min(wanted, 15))


@functools.cache
def _synthesise(engine, voice, text):
    with tempfile.TemporaryDirectory() as folder:
        wav = Path(folder, "spoken.wav")
        run(*(word.format(voice=voice, wav=wav) for word in engine.command.split()), text=text)
        return read_wav(wav)


def _praat(samples, script):
    with tempfile.TemporaryDirectory() as folder:
        write_wav(Path(folder, "in.wav"), samples * 0.5 / np.abs(samples).max())
        lines = ["random_initializeWithSeedUnsafelyButPredictably (1)", 'Read from file: "in.wav"', script]
        Path(folder, "change.praat").write_text("\n".join([*lines, 'Save as WAV file: "out.wav"']))
        run("praat_nogui", "--run", Path(folder, "change.praat"))
        return read_wav(Path(folder, "out.wav"))
