"""Measures the baked clips and holds them against their sources and the sound tables."""

from collections import defaultdict
from itertools import pairwise
from typing import NamedTuple

import numpy as np

from . import dsp, source
from .clip import MUSIC, SPEECH, read_ogg

BUDGET_MB = 40
LEVEL_TOLERANCE = 2.0
SHORTEST_TUNE = 30
LONGEST_SILENCE = 1.0
SILENCE = -55
SEAM_LIMIT = 1.0


class Figures(NamedTuple):
    seconds: float
    peak: float
    level: float
    silence: float
    seam: float
    """The step from the last sample to the first, against the largest step within 10 ms of it."""


def measure(clip):
    samples = read_ogg(clip.path)
    peaks = np.abs(samples).reshape(len(samples), -1).max(axis=1)
    audible = np.flatnonzero(peaks > dsp.gain(SILENCE))
    silence = np.diff([0, *audible[::32], len(samples)]).max() / dsp.RATE
    edge = dsp.frames(0.01)
    nearby = max(np.abs(np.diff(part, axis=0)).max() for part in (samples[:edge], samples[-edge:]))
    seam = np.abs(samples[0] - samples[-1]).max() / (nearby + 1e-4)
    return Figures(len(samples) / dsp.RATE, dsp.decibels(peaks.max()), clip.kind.measure(samples), silence, seam)


def faults(clips, pool):
    """Prints the figures of each kind of clip, and returns what is wrong."""
    found = [f"{clip.path.name} is not baked from its source" for clip in clips if not clip.is_fresh()]
    baked = [clip for clip in clips if clip.path.exists()]
    measured = list(zip(baked, pool.map(measure, baked)))
    for clip, figures in measured:
        found += [f"{clip.path.relative_to(source.CONTENT)} {fault}" for fault in _clip_faults(clip, figures)]
    _print_figures(measured)

    megabytes = sum(clip.path.stat().st_size for clip in baked) / 1e6
    if megabytes > BUDGET_MB:
        found.append(f"the clips take {megabytes:.1f} MB, more than {BUDGET_MB}")
    seconds = {clip.path: figures.seconds for clip, figures in measured}
    languages = sorted({clip.path.parent for clip in clips if clip.kind == SPEECH})
    for table in sorted((source.SOUND / "tables").glob("*.tsv")):
        found += [f"{table.name}: {fault}" for fault in _table_faults(_rows(table), seconds, languages)]
    return found


def _clip_faults(clip, figures):
    if figures.peak > -0.1:
        yield "is clipped"
    if figures.silence > LONGEST_SILENCE:
        yield f"is silent for {figures.silence:.1f} s"
    if abs(figures.level - clip.level) > LEVEL_TOLERANCE:
        yield f"is at {figures.level:.1f} dB, not {clip.level:.1f}"
    if clip.kind == MUSIC and figures.seconds < SHORTEST_TUNE:
        yield f"lasts only {figures.seconds:.1f} s"
    if clip.kind == MUSIC and figures.seam > SEAM_LIMIT:
        yield "clicks where it loops"


def _print_figures(measured):
    kinds = defaultdict(list)
    for clip, figures in measured:
        kinds[clip.kind.name].append((clip.path.stat().st_size, figures.seconds, figures.level, figures.peak))
    for name, rows in kinds.items():
        sizes, seconds, levels, peaks = zip(*rows)
        print(
            f"{name}: {len(rows)} clips, {sum(sizes) / 1e6:.2f} MB, {min(seconds):.2f} to {max(seconds):.1f} s,"
            f" level {min(levels):.1f} to {max(levels):.1f} dB, peak {max(peaks):.1f} dB")


def _rows(table):
    lines = [line for line in table.read_text(encoding="utf-8").splitlines() if line and not line.startswith("#")]
    header, *rows = (line.split("\t") for line in lines)
    return [defaultdict(str, zip(header, row)) for row in rows if row[0] != "include"]


def _table_faults(rows, seconds, languages):
    def paths(row):
        folders = languages if row["localized"] else [source.CLIPS]
        return [folder / f"{name}.ogg" for folder in folders for name in (row["clips"] or row["key"]).split(",")]

    for row in rows:
        yield from (f"{row['key']} lacks {path.parent.name}/{path.name}" for path in paths(row) if path not in seconds)

    # Spoken rows that follow one another with a rising delay start together: each must be over before the next.
    for row, following in pairwise(rows):
        room = float(following["delay"] or 0) - float(row["delay"] or 0)
        if row["localized"] and following["localized"] and room > 0:
            for path in paths(row):
                if seconds.get(path, 0) > room:
                    yield f"{path.parent.name}/{path.name} lasts {seconds[path]:.2f} s and has {room:.2f}"
