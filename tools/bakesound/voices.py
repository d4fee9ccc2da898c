"""Spoken lines: one script for each language, a line being NAME CHARACTER TEXT."""

from dataclasses import dataclass

from . import dsp, source, speech
from .clip import SPEECH, Clip
from .install import BakeError

LONGEST_PAUSE = 0.5  # some engines rest for over a second between sentences


@dataclass
class Line:
    engine: speech.Engine
    character: speech.Character
    text: str

    def render(self):
        spoken = speech.say(self.engine, self.character, self.text)
        return dsp.shorten_pauses(dsp.trim(dsp.filtered(spoken, "highpass", 70), floor=-44), LONGEST_PAUSE)


def clips():
    for script in sorted((source.SOUND / "voices").glob("*.txt")):
        if script.stem == "cast":
            continue
        if script.stem not in speech.ENGINES:
            raise BakeError(f"{script.name}: the languages are {', '.join(speech.ENGINES)}")
        engine = speech.ENGINES[script.stem]
        for name, statement in source.by_name(source.read(script)).items():
            if len(statement.words) < 3 or statement.options:
                raise statement.error("a line is NAME CHARACTER TEXT")
            line = Line(engine, statement.pick(speech.cast(), statement.words[1]), " ".join(statement.words[2:]))
            yield Clip(source.PACKS / script.stem / f"{name}.ogg", SPEECH, line, [*engine.packages, "praat"])
