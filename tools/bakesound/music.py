"""Music: a score, played in a named style and mixed into a seamless loop. The formats are in docs/sound-formats.md."""

import re
from collections import defaultdict
from dataclasses import dataclass
from typing import Callable, NamedTuple

import numpy as np

from . import arranger, dsp, install, score, soundfont, source
from .clip import MUSIC, Clip

FOLDER = source.SOUND / "music"
REVERB_SECONDS = 1.6


class Role(NamedTuple):
    """Each player is measured and set to the level of its role, so any instrument can take any role."""

    write: Callable
    level: float
    pan: float
    reverb: float


ROLES = {
    "lead": Role(arranger.lead, 0, 0, 0.45),
    "double": Role(arranger.lead, -9, 0.25, 0.6),
    "harmony": Role(arranger.harmony, -8, -0.25, 0.5),
    "bass": Role(arranger.bass, -4.5, 0, 0.05),
    "strum": Role(arranger.strum, -8, -0.4, 0.35),
    "arpeggio": Role(arranger.arpeggio, -10, 0.45, 0.6),
    "pad": Role(arranger.pad, -11.5, 0, 0.7),
    "drum": Role(None, -6, 0, 0.2),
}


class Player(NamedTuple):
    role: str
    program: int
    gain: float = 0


@dataclass
class Arrangement:
    score: score.Score
    settings: source.Statement
    style: source.Statement

    def render(self):
        players, beats = self._parts()
        beat = 60 / self.settings.number("tempo", 120)
        length = dsp.frames(beats * beat)
        dry, send = np.zeros((length, 2)), np.zeros(length)
        for player, notes in players.items():
            role = ROLES[player.role]
            stem = dsp.filtered(soundfont.play(player.program, self._performed(notes, beat)), "highpass", 35)
            stem = dsp.level(dsp.wrap(stem, length), role.level + player.gain)
            dry += stem * np.sqrt([1 - role.pan, 1 + role.pan])
            send += stem.mean(axis=1) * role.reverb
        return dry + dsp.wrap(np.stack([dsp.reverb(send, REVERB_SECONDS, side) for side in (0, 1)], axis=1), length)

    def _parts(self):
        """The notes of each player over the whole form, and its length in beats."""
        players, start = defaultdict(list), 0
        for index, name in enumerate(self.settings.options["form"]):
            section = self._section(name)
            for line in [self._lead(index), *self.style.children]:
                if str(index + 1) in line.options.get("in", str(index + 1)):
                    player, notes = _play(line, section)
                    players[player] += [note._replace(start=note.start + start) for note in notes]
            start += section.beats
        return players, start

    def _section(self, name):
        self.settings.pick(self.score.sections, name)
        bars = len(self.score.bars(name))
        section = arranger.Section(self.score.melody(name), self.score.chords(name), bars, self.score.beats_in_bar)
        if "minor" in self.settings.words:
            section = section.in_minor(self.score.tonic)
        return section.changed(lambda pitch, _: pitch + int(self.settings.number("shift")))

    def _lead(self, index):
        """The lead instruments take the sections in turn."""
        leads = self.settings.options["lead"].split(",")
        return source.Statement(["lead", leads[index % len(leads)]], {}, self.settings.where)

    def _performed(self, notes, beat):
        """From beats to seconds, with the style's swing and a slightly uneven touch."""
        swing = self.style.number("swing", 0.5)
        chance = np.random.default_rng(len(notes))

        def seconds(beats):
            return beat * (beats // 1 + np.interp(beats % 1, (0, 0.5, 1), (0, swing, 1)))

        return [
            soundfont.Note(
                seconds(note.start), seconds(note.start + note.length) - seconds(note.start), note.pitch,
                note.velocity + int(chance.integers(-5, 6)))
            for note in notes]


def _play(line, section):
    line.allow("in", "gain")
    role, instrument, pattern = (*line.words, None)[:3]
    if role in ("drum", "fill", "accent"):
        bars = {"fill": [section.bars - 1], "accent": [0]}.get(role)
        return Player("drum", None), arranger.drum(section, pattern, line.pick(soundfont.DRUMS, instrument), bars)
    name, shift = re.fullmatch(r"(.*?)([+-]\d+)?", instrument).groups("0")
    notes = line.pick(ROLES, role).write(section, pattern)
    player = Player(role, line.pick(soundfont.INSTRUMENTS, name), line.number("gain"))
    return player, [note._replace(pitch=note.pitch + int(shift)) for note in notes]


def clips():
    styles = source.by_name(source.read(FOLDER / "styles.txt"))
    for path in sorted(FOLDER.glob("*.abc")):
        tune = score.read(path)
        for number, line in enumerate(path.read_text(encoding="utf-8").splitlines(), 1):
            if line.startswith("%%arrange "):
                settings = source.parse(line.removeprefix("%%arrange"), f"{path.name}:{number}")
                settings.allow("style", "tempo", "form", "lead", "shift")
                if not {"style", "form", "lead"} <= set(settings.options):
                    raise settings.error("an arrangement needs style, form and lead")
                arrangement = Arrangement(tune, settings, settings.pick(styles, settings.options["style"]))
                packages = [*install.SOUNDFONT, "abcmidi"]
                yield Clip(source.CLIPS / f"{settings.words[0]}.ogg", MUSIC, arrangement, packages)
