"""Plays notes on the General MIDI SoundFont through FluidSynth."""

import ctypes
import functools
import re
from typing import NamedTuple

import numpy as np

from . import dsp

FONT = b"/usr/share/sounds/sf2/FluidR3_GM.sf2"
DRUM_CHANNEL = 9

INSTRUMENTS = {name: program for program, name in enumerate("""
    piano bright_piano electric_grand honky_tonk electric_piano fm_piano harpsichord clavinet
    celesta glockenspiel music_box vibraphone marimba xylophone tubular_bells dulcimer
    organ jazz_organ rock_organ church_organ reed_organ accordion harmonica bandoneon
    nylon_guitar steel_guitar jazz_guitar clean_guitar muted_guitar drive_guitar fuzz_guitar guitar_harmonics
    upright_bass finger_bass pick_bass fretless_bass slap_bass pop_bass synth_bass rubber_bass
    violin viola cello contrabass tremolo_strings pizzicato harp timpani
    strings slow_strings synth_strings soft_strings choir oohs synth_voice orchestra_hit
    trumpet trombone tuba muted_trumpet horn brass synth_brass soft_brass
    soprano_sax alto_sax tenor_sax baritone_sax oboe english_horn bassoon clarinet
    piccolo flute recorder pan_flute bottle shakuhachi whistle ocarina
    square_lead saw_lead calliope chiff charang voice_lead fifths bass_lead
    fantasia warm_pad polysynth space_voice bowed_glass metal_pad halo sweep_pad
    ice_rain soundtrack crystal atmosphere brightness goblins echoes star_theme
    sitar banjo shamisen koto kalimba bagpipe fiddle shanai
    tinkle_bell agogo steel_drums woodblock taiko melodic_tom synth_drum reverse_cymbal
    fret_noise breath seashore bird telephone helicopter applause bang""".split())}

DRUMS = dict(
    kick=36, rim=37, snare=38, clap=39, tight_snare=40, floor_tom=41, hat=42, pedal_hat=44, low_tom=45, open_hat=46,
    mid_tom=47, crash=49, high_tom=50, ride=51, china=52, tambourine=54, splash=55, cowbell=56, vibraslap=58,
    high_bongo=60, low_bongo=61, slap_conga=62, high_conga=63, low_conga=64, timbale=65, cabasa=69, maracas=70,
    guiro=73, claves=75, high_block=76, low_block=77, cuica=79, triangle=81, shaker=82, sleigh_bells=83,
    bell_tree=84, castanets=85)


class Note(NamedTuple):
    """Times are beats in a score and seconds when played; pitch and velocity are MIDI's."""

    start: float
    length: float
    pitch: int
    velocity: int = 96


def pitch_class(name):
    """C is 0, F# is 6, Bb is 10."""
    return ("C D EF G A B".index(name[0]) + name.count("#") - name.count("b")) % 12


def pitch(name):
    """C4 is 60."""
    match = re.fullmatch(r"([A-G][#b]?)(\d)", name)
    if not match:
        raise ValueError(f"{name} is not a note")
    return pitch_class(match[1]) + 12 * (int(match[2]) + 1)


@functools.cache
def _library():
    library = ctypes.CDLL("libfluidsynth.so.3")
    library.new_fluid_settings.restype = library.new_fluid_synth.restype = ctypes.c_void_p
    settings = ctypes.c_void_p(library.new_fluid_settings())
    library.fluid_settings_setnum(settings, b"synth.sample-rate", ctypes.c_double(dsp.RATE))
    library.fluid_settings_setint(settings, b"synth.reverb.active", 0)
    library.fluid_settings_setint(settings, b"synth.chorus.active", 0)
    library.fluid_settings_setint(settings, b"synth.dynamic-sample-loading", 1)
    library.fluid_settings_setint(settings, b"synth.lock-memory", 0)
    return library, settings


def play(program, notes, tail=2.0):
    """Renders notes in stereo, on the drum kit when the program is None."""
    library, settings = _library()
    synth = ctypes.c_void_p(library.new_fluid_synth(settings))
    library.fluid_synth_sfload(synth, FONT, 1)
    channel = DRUM_CHANNEL if program is None else 0
    library.fluid_synth_program_change(synth, channel, program or 0)

    # A velocity of 0 ends a note, and sorts before a new start of the same pitch.
    events = [(dsp.frames(note.start), note.velocity, note.pitch) for note in notes]
    events += [(dsp.frames(note.start + note.length), 0, note.pitch) for note in notes]
    events.sort()
    events.append((events[-1][0] + dsp.frames(tail), 0, 0))

    samples = np.zeros((events[-1][0], 2), np.float32)
    done = 0
    for frame, velocity, key in events:
        if frame > done:
            buffer = samples[done:].ctypes.data_as(ctypes.c_void_p)
            library.fluid_synth_write_float(synth, frame - done, buffer, 0, 2, buffer, 1, 2)
            done = frame
        library.fluid_synth_noteon(synth, channel, key, velocity)
    library.delete_fluid_synth(synth)
    return samples.astype(float)
