"""The command line."""

import argparse
import os
import sys
from concurrent.futures import ProcessPoolExecutor
from fnmatch import fnmatch

from . import check, effects, install, listen, music, source, voices
from .clip import Clip

PROCESSES = 3
NICENESS = 10


def main():
    parser = argparse.ArgumentParser(description="Bakes the clips whose sources under content/sound have changed.")
    parser.add_argument("names", nargs="*", default=["*"], help="only these clips; wildcards are allowed")
    parser.add_argument("--force", action="store_true", help="bake them even if their sources are unchanged")
    parser.add_argument("--check", action="store_true", help="bake nothing: measure all clips and check the tables")
    parser.add_argument("--listen", action="store_true", help="bake nothing: run a recogniser on the English lines")
    arguments = parser.parse_args()
    os.nice(NICENESS)
    try:
        with ProcessPoolExecutor(PROCESSES) as pool:
            return _run(arguments, pool)
    except install.BakeError as error:
        print(error, file=sys.stderr)
        return 1


def _run(arguments, pool):
    clips = _all_clips()
    if arguments.check:
        faults = check.faults(clips, pool)
        print(*faults, f"{len(faults)} faults", sep="\n")
        return 1 if faults else 0

    chosen = [clip for clip in clips if any(fnmatch(clip.path.stem, name) for name in arguments.names)]
    if arguments.listen:
        listen.report(chosen, pool)
        return 0

    stale = [clip for clip in chosen if arguments.force or not clip.is_fresh()]
    install.ensure(package for clip in stale for package in clip.packages)
    for clip, _ in zip(stale, pool.map(Clip.bake, stale)):
        print("baked", clip.path.relative_to(source.CONTENT), flush=True)
    _remove_orphans(clips)
    print(f"{len(stale)} baked, {len(chosen) - len(stale)} unchanged")
    return 0


def _all_clips():
    clips = {}
    for clip in [*effects.clips(), *voices.clips(), *music.clips()]:
        if clips.setdefault(clip.path, clip) is not clip:
            raise install.BakeError(f"two sources make {clip.path.name}")
    return list(clips.values())


def _remove_orphans(clips):
    for path in {*source.CLIPS.glob("*.ogg"), *source.PACKS.glob("*/*.ogg")} - {clip.path for clip in clips}:
        path.unlink()
        print("removed", path.relative_to(source.CONTENT))
