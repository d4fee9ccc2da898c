"""A clip to bake, and the Ogg Vorbis files that hold baked ones."""

import hashlib
import tempfile
from dataclasses import dataclass
from pathlib import Path
from typing import Callable

import numpy as np
from scipy.io import wavfile

from . import dsp
from .install import run


@dataclass(frozen=True)
class Kind:
    """How a family of clips is stored and how loud it is. These rates keep eleven languages within 40 MB."""

    name: str
    rate: int
    quality: int
    level: float
    measure: Callable


MUSIC = Kind("music", 44100, 1, -26, dsp.loudness)
EFFECT = Kind("effect", 44100, 1, -18, dsp.punch)
SPEECH = Kind("speech", 22050, 1, -17, dsp.loudness)


@dataclass
class Clip:
    path: Path
    kind: Kind
    source: object
    """Everything that the sound depends on, with a `render()` and a repr that changes when the sound would."""
    packages: list
    louder: float = 0

    @property
    def level(self):
        return self.kind.level + self.louder

    @property
    def stamp(self):
        """Kept as a comment in the file itself, so that there is no list of hashes to fall out of step."""
        settings = (self.source, self.kind.rate, self.kind.quality, self.level)
        return "SOURCE=" + hashlib.sha256(repr(settings).encode()).hexdigest()[:16]

    def is_fresh(self):
        return self.path.exists() and self.stamp.encode() in self.path.read_bytes()[:1024]

    def bake(self):
        samples = self.source.render()
        for _ in range(2):  # limiting takes a little loudness away
            samples = dsp.limit(dsp.level(samples, self.level, self.kind.measure), looped=self.kind == MUSIC)
        with tempfile.TemporaryDirectory() as folder:
            wav = Path(folder, "clip.wav")
            write_wav(wav, samples, self.kind.rate)
            ogg = run("oggenc", "-Q", "-q", self.kind.quality, "--serial", 1, "-c", self.stamp, "-o", "-", wav)
        self.path.parent.mkdir(parents=True, exist_ok=True)
        self.path.write_bytes(ogg)


def write_wav(path, samples, rate=dsp.RATE):
    samples = np.clip(dsp.resample(samples, rate / dsp.RATE), -1, 1)
    wavfile.write(path, rate, np.round(samples * 32767).astype(np.int16))


def read_wav(path):
    rate, samples = wavfile.read(path)
    return dsp.resample(samples / 32768, dsp.RATE / rate)


def read_ogg(path):
    with tempfile.TemporaryDirectory() as folder:
        wav = Path(folder, "clip.wav")
        run("oggdec", "-Q", "-o", wav, path)
        return read_wav(wav)
