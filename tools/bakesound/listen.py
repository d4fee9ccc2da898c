"""Has a speech recogniser listen to the English lines, as a stand-in for a child's ear."""

import difflib
import functools
import re
import tempfile
from pathlib import Path

import numpy as np

from . import dsp, install
from .clip import read_ogg, write_wav

DICTIONARY = Path("/usr/share/pocketsphinx/model/en-us/cmudict-en-us.dict")
RATE = 16000


@functools.cache
def _pronunciations():
    return dict(line.split(" ", 1) for line in DICTIONARY.read_text().splitlines())


def _sounds(text):
    """The words as they sound, so that "to" is "two". Names that the recogniser cannot know are left out."""
    return [_pronunciations()[word] for word in re.findall(r"[a-z']+", text.lower()) if word in _pronunciations()]


def hear(clip):
    with tempfile.TemporaryDirectory() as folder:
        wav = Path(folder, "line.wav")
        samples = np.pad(read_ogg(clip.path), dsp.frames(0.4))
        write_wav(wav, samples + np.random.default_rng(0).normal(0, 1e-4, len(samples)), RATE)
        return " ".join(install.run("pocketsphinx_continuous", "-infile", wav).decode().split())


def report(clips, pool):
    install.ensure(["pocketsphinx", "pocketsphinx-en-us"])
    english = [clip for clip in clips if clip.path.parent.name == "english"]
    words = missed = 0
    for clip, heard in zip(english, pool.map(hear, english)):
        said = _sounds(clip.source.text)
        matches = difflib.SequenceMatcher(None, said, _sounds(heard)).get_matching_blocks()
        misses = len(said) - sum(match.size for match in matches)
        words, missed = words + len(said), missed + misses
        if misses:
            print(f'{clip.path.stem}: "{clip.source.text}" was heard as "{heard}"')
    print(f"{missed} of {words} words missed in {len(english)} lines")
