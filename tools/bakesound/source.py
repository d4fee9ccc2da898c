"""The line format that all sound sources share: words, then options written name=value."""

import re
from dataclasses import dataclass, field
from pathlib import Path

from .install import BakeError

CONTENT = Path(__file__).resolve().parents[2] / "content"
SOUND = CONTENT / "sound"
CLIPS = SOUND / "clips"
PACKS = CONTENT / "packs"


@dataclass
class Statement:
    """One line with the lines indented under it. Its repr leaves out where it stands, so moving it re-bakes nothing."""

    words: list
    options: dict
    where: str = field(repr=False)
    children: list = field(default_factory=list)

    def number(self, name, default=0.0):
        return float(self.options.get(name, default))

    def error(self, message):
        return BakeError(f"{self.where}: {message}")

    def allow(self, *names):
        for name in self.options:
            if name not in names:
                raise self.error(f"unknown option {name}")

    def pick(self, choices, name):
        if name not in choices:
            raise self.error(f"unknown name {name}")
        return choices[name]


def parse(line, where):
    tokens = line.split()
    options = dict(token.split("=", 1) for token in tokens if "=" in token)
    return Statement([token for token in tokens if "=" not in token], options, where)


def read(path):
    """The statements of a file. A # at the start of a word begins a comment."""
    statements = []
    for number, line in enumerate(path.read_text(encoding="utf-8").splitlines(), 1):
        line = re.sub(r"(^|\s)#.*", "", line)
        if line.strip():
            siblings = statements[-1].children if line[0].isspace() and statements else statements
            siblings.append(parse(line, f"{path.name}:{number}"))
    return statements


def by_name(statements):
    named = {}
    for statement in statements:
        if named.setdefault(statement.words[0], statement) is not statement:
            raise statement.error(f"{statement.words[0]} is there twice")
    return named
