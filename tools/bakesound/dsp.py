"""Signal processing on arrays of samples: one dimension for mono, (frames, 2) for stereo."""

import numpy as np
from scipy import fft, ndimage, signal

RATE = 44100
CEILING = -2.0  # dB; Vorbis overshoots a little


def frames(seconds):
    return round(seconds * RATE)


def gain(decibels):
    return 10 ** (decibels / 20)


def decibels(amplitude):
    return 20 * np.log10(amplitude + 1e-9)


def glide(points, length):
    """A curve through evenly spaced points."""
    return np.interp(np.linspace(0, len(points) - 1, length), range(len(points)), points)


def resample(samples, ratio):
    return signal.resample(samples, round(len(samples) * ratio)) if ratio != 1 else samples


def filtered(samples, kind, hertz):
    return signal.sosfilt(signal.butter(2, hertz, kind, fs=RATE, output="sos"), samples, axis=0)


def mix(parts):
    """Sums mono (start in seconds, samples) pairs."""
    total = np.zeros(max(frames(start) + len(samples) for start, samples in parts))
    for start, samples in parts:
        total[frames(start):frames(start) + len(samples)] += samples
    return total


def _powers(samples, window):
    """Mean power in a sliding window, weighted as the ear hears it (close to the K curve of ITU-R BS.1770)."""
    heard = filtered(samples, "highpass", 60)
    heard = heard + 0.58 * signal.sosfilt(signal.butter(1, 1700, "highpass", fs=RATE, output="sos"), heard, axis=0)
    power = (heard**2).reshape(len(heard), -1).mean(axis=1)
    return np.maximum(ndimage.uniform_filter1d(power, frames(window), mode="constant")[::64], 1e-14)


def loudness(samples):
    """The level in dB of music or speech, its pauses left out."""
    powers = _powers(samples, 0.4)
    return 10 * np.log10(powers[powers > powers.mean() / 10].mean())


def punch(samples):
    """The level in dB of a short sound's loudest moment."""
    return 10 * np.log10(_powers(samples, 0.15).max())


def level(samples, target, measure=loudness):
    return samples * gain(target - measure(samples))


def limit(samples, looped=False):
    """Ducks smoothly around every peak above the ceiling."""
    edges, width = "wrap" if looped else "nearest", frames(0.012) | 1
    peaks = np.abs(samples).reshape(len(samples), -1).max(axis=1)
    room = np.minimum(1, gain(CEILING) / np.maximum(peaks, 1e-9))
    smooth = ndimage.uniform_filter1d(ndimage.minimum_filter1d(room, width, mode=edges), width, mode=edges)
    return (samples.T * smooth).T


def trim(samples, floor=-48):
    """Cuts off what is quieter than the floor, below the peak, at both ends."""
    audible = np.flatnonzero(np.abs(samples) > np.abs(samples).max() * gain(floor))
    kept = samples[max(0, audible[0] - frames(0.002)):audible[-1] + 1].copy()
    return fade(kept, 0.002, 0.015)


def shorten_pauses(samples, seconds, floor=-44):
    """Cuts the middle out of every pause that is longer than this."""
    audible = np.abs(samples) > np.abs(samples).max() * gain(floor)
    return samples[ndimage.maximum_filter1d(audible, frames(seconds))]


def fade(samples, rise, fall):
    time = np.arange(len(samples)) / RATE
    return samples * np.minimum(1, np.minimum(time / rise, time[::-1] / fall))


def reverb(mono, seconds, seed=0):
    """The echo alone of a soft room, longer than the sound by its decay."""
    time = np.arange(frames(seconds)) / RATE
    response = np.random.default_rng(seed).standard_normal(len(time)) * gain(-60 * time / seconds)
    response = filtered(filtered(response, "lowpass", 5000), "highpass", 250) * np.clip(time / 0.02 - 0.5, 0, 1)
    return signal.fftconvolve(mono, response / np.sqrt((response**2).sum()) / 2)


def in_room(mono, amount):
    return mix([(0, mono), (0, amount * reverb(mono, 0.9))]) if amount else mono


def wrap(samples, length):
    """Folds what rings on past the end of a loop over its start, as the next pass would hear it."""
    loop = np.zeros((length, *samples.shape[1:]))
    for start in range(0, len(samples), length):
        piece = samples[start:start + length]
        loop[:len(piece)] += piece
    return loop


def band_noise(centres, octaves, seed):
    """Noise in a band whose centre follows the given frequency for each sample."""
    size = 512
    white = np.random.default_rng(seed).standard_normal(len(centres) + size)
    _, times, spectrum = signal.stft(white, RATE, nperseg=size)
    centre = np.interp(times * RATE, np.arange(len(centres)), centres)
    distance = np.log2((fft.rfftfreq(size, 1 / RATE)[:, None] + 1) / centre) / octaves
    return signal.istft(spectrum * np.exp(-2 * distance**2), RATE, nperseg=size)[1][:len(centres)]
