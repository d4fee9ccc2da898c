"""Effects: recipes that layer tones, noise, SoundFont notes and cries. The format is in docs/sound-formats.md."""

import zlib
from dataclasses import dataclass

import numpy as np

from . import dsp, install, soundfont, source, speech
from .clip import EFFECT, Clip
from .soundfont import Note

PACKAGES = [*install.SOUNDFONT, *speech.ENGINES["english"].packages, "praat"]
LAYER_OPTIONS = "at gain len env times every step fade gap wobble flutter width cut bend speed tune".split()

# The strength of each overtone of a wave; only a few are played, which keeps it soft.
WAVES = {
    "sine": {1: 1},
    "triangle": {1: 1, 3: -1 / 9, 5: 1 / 25},
    "square": {overtone: 1 / overtone for overtone in range(1, 12, 2)},
    "saw": {overtone: 1 / overtone for overtone in range(1, 20)},
    "bell": {1: 1, 2.76: 0.45, 5.4: 0.2},
}

# Volume over a layer's length, which runs from 0 to 1.
ENVELOPES = {
    "pluck": lambda t: np.exp(-3.5 * t) * (1 - t**4),
    "swell": lambda t: np.sin(np.pi * t**0.7) ** 1.5,
    "rise": lambda t: t**1.5 * np.minimum(1, (1 - t) * 12),
    "hold": lambda t: np.minimum(1, np.minimum(t * 15, (1 - t) * 4)),
}


@dataclass
class Recipe:
    statement: source.Statement
    needs: dict
    """The other recipes and the characters that its layers name."""

    def render(self):
        parts = []
        for layer in self.statement.children:
            try:
                parts += _repeats(layer, self._sound(layer))
            except (ValueError, IndexError) as error:
                raise layer.error(f"cannot play this layer ({error})") from error
        mixed = dsp.filtered(dsp.filtered(dsp.mix(parts), "highpass", 45), "lowpass", 9000)
        return dsp.trim(dsp.in_room(mixed, self.statement.number("room")), floor=-42)

    def _sound(self, layer):
        kind, *words = layer.words
        if kind == "use":
            samples = dsp.resample(self.needs[words[0]].render(), 1 / layer.number("speed", 1))
        elif kind == "voice":
            tune = _curve(layer.options.get("tune", "0"))
            samples = speech.shout(self.needs[words[0]], " ".join(words[1:]), tune, layer.number("len", 0.3))
        elif kind in ("note", "drum"):
            samples = _sampled(layer)
        else:
            samples = _synthetic(layer)
        return dsp.level(_shaped(layer, samples), layer.number("gain"), dsp.punch)


def _curve(text):
    return [float(point) for point in text.split(">")]


def _wave_of(layer, option, length):
    """The slow sine that an option written RATE,DEPTH asks for."""
    rate, depth = map(float, layer.options.get(option, "0,0").split(","))
    return depth * np.sin(2 * np.pi * rate * np.arange(length) / dsp.RATE), depth


def _synthetic(layer):
    kind, sweep = layer.words
    length = dsp.frames(layer.number("len", 0.2))
    hertz = 2 ** (dsp.glide(np.log2(_curve(sweep)), length) + _wave_of(layer, "wobble", length)[0] / 12)
    if kind == "noise":
        samples = dsp.band_noise(hertz, layer.number("width", 1), zlib.crc32(sweep.encode()))
    else:
        phase = 2 * np.pi * np.cumsum(hertz) / dsp.RATE
        overtones = layer.pick(WAVES, kind).items()
        samples = sum(strength * np.sin(phase * n) * (hertz * n < 16000) for n, strength in overtones)
    envelope = layer.pick(ENVELOPES, layer.options.get("env", "pluck"))
    return dsp.fade(samples * np.abs(envelope(np.linspace(0, 0.9999, length))), 0.003, 0.005)


def _sampled(layer):
    kind, *words = layer.words
    if kind == "drum":
        program, steps, find = None, words, lambda name: layer.pick(soundfont.DRUMS, name)
    else:
        program, steps, find = layer.pick(soundfont.INSTRUMENTS, words[0]), words[1:], soundfont.pitch
    gap, ring = layer.number("gap", 0.08), layer.number("len", 0.4)
    notes = [
        Note(index * gap, ring if index == len(steps) - 1 else gap * 0.95, find(name))
        for index, step in enumerate(steps) if step != "." for name in step.split("+")]
    samples = dsp.fade(soundfont.play(program, notes, tail=0.2).mean(axis=1), 0.001, 0.2 + ring / 2)
    if "bend" in layer.options:
        position = np.cumsum(2 ** (dsp.glide(_curve(layer.options["bend"]), len(samples)) / 12))
        samples = dsp.fade(np.interp(position, np.arange(len(samples)), samples, right=0), 0.001, 0.05)
    return samples


def _shaped(layer, samples):
    if "cut" in layer.options:
        samples = dsp.filtered(samples, "lowpass", layer.number("cut"))
    flutter, depth = _wave_of(layer, "flutter", len(samples))
    return samples * (1 - (depth - flutter) / 2)


def _repeats(layer, samples):
    for index in range(int(layer.number("times", 1))):
        shifted = dsp.resample(samples, 2 ** (-index * layer.number("step") / 12))
        start = layer.number("at") + index * layer.number("every", 0.1)
        yield start, shifted * dsp.gain(-index * layer.number("fade"))


def _family(statement):
    """A recipe with for=a,b stands for one recipe each, with {} replaced throughout."""
    def filled(line, member):
        words = [word.replace("{}", member) for word in line.words]
        options = {name: value for name, value in line.options.items() if name != "for"}
        return source.Statement(words, options, line.where, [filled(child, member) for child in line.children])

    return [filled(statement, member) for member in statement.options.get("for", "").split(",")]


def _resolve(statement, statements, users=()):
    statement.allow("level", "room")
    if not statement.children or statement in users:
        raise statement.error("a recipe needs layers, and cannot use itself")
    needs = {}
    for layer in statement.children:
        layer.allow(*LAYER_OPTIONS)
        if len(layer.words) < 2:
            raise layer.error("a layer is a kind and what to play")
        kind, name = layer.words[:2]
        if kind == "use":
            needs[name] = _resolve(layer.pick(statements, name), statements, (*users, statement))
        elif kind == "voice":
            needs[name] = layer.pick(speech.cast(), name)
    return Recipe(statement, needs)


def clips():
    files = sorted((source.SOUND / "effects").glob("*.txt"))
    statements = source.by_name(member for file in files for line in source.read(file) for member in _family(line))
    for name, statement in statements.items():
        if not name.startswith("_"):  # an ingredient of other recipes only
            recipe = _resolve(statement, statements)
            yield Clip(source.CLIPS / f"{name}.ogg", EFFECT, recipe, PACKAGES, statement.number("level"))
