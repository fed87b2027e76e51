#!/usr/bin/env python3
"""Synthesises every sound clip of the game into assets/Sound/.

Run from anywhere:  python3 tools/make_sounds.py

Only the standard library is used and every random choice comes from a generator seeded per clip,
so running the script again rewrites byte-identical files. Each clip is normalised to a peak of
-3 dBFS; one-shot clips get short fades at both ends, loops are rendered on a circular buffer
(tails that run past the end wrap round to the start) so they repeat without a seam.
"""

import math
import os
import random
import struct
import sys
import wave
import zlib

RATE = 22050
PEAK = 10 ** (-3.0 / 20.0)
TWO_PI = 2.0 * math.pi

OUT_DIR = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "assets", "Sound")


# ---------------------------------------------------------------------------------------------
# Small helpers


def secs(n):
    return int(round(n * RATE))


def note(name):
    """Frequency of a note name such as "C5", "F#4" or "Bb3" (A4 = 440 Hz)."""
    steps = {"C": -9, "D": -7, "E": -5, "F": -4, "G": -2, "A": 0, "B": 2}
    semis = steps[name[0]]
    rest = name[1:]
    while rest and rest[0] in "#b":
        semis += 1 if rest[0] == "#" else -1
        rest = rest[1:]
    octave = int(rest)
    return 440.0 * 2.0 ** ((semis + 12 * (octave - 4)) / 12.0)


def rng_for(clip):
    # A fixed seed per clip keeps each clip stable when another one is retuned.
    return random.Random(zlib.crc32(clip.encode("ascii")))


class Buffer:
    """A mono mix bus. With loop=True anything written past the end wraps round to the start."""

    def __init__(self, seconds=None, samples=None, loop=False):
        self.n = samples if samples is not None else secs(seconds)
        self.data = [0.0] * self.n
        self.loop = loop

    def add(self, samples, at_seconds=0.0, gain=1.0, at_sample=None):
        start = at_sample if at_sample is not None else secs(at_seconds)
        data, n = self.data, self.n
        for i, v in enumerate(samples):
            j = start + i
            if j >= n:
                if not self.loop:
                    break
                j %= n
            data[j] += v * gain


# ---------------------------------------------------------------------------------------------
# Oscillators (phase accumulated so pitch can glide without jumps)


def _blep(t, dt):
    # Polynomial band-limited step: rounds off the corners of square and saw waves so they do not
    # alias into a harsh fizz at this low sample rate.
    if t < dt:
        t /= dt
        return t + t - t * t - 1.0
    if t > 1.0 - dt:
        t = (t - 1.0) / dt
        return t * t + t + t + 1.0
    return 0.0


def osc(shape, freq, dur, freq_end=None, vibrato=0.0, vib_rate=5.5, vib_delay=0.0, duty=0.5, phase=0.0):
    n = secs(dur)
    out = [0.0] * n
    ph = phase
    for i in range(n):
        t = i / RATE
        f = freq if freq_end is None else freq * (freq_end / freq) ** (i / max(1, n - 1))
        if vibrato and t > vib_delay:
            depth = vibrato * min(1.0, (t - vib_delay) / 0.15)
            f *= 2.0 ** (depth * math.sin(TWO_PI * vib_rate * t) / 12.0)
        dt = f / RATE
        if shape == "sine":
            v = math.sin(TWO_PI * ph)
        elif shape == "triangle":
            v = 4.0 * abs(ph - 0.5) - 1.0
        elif shape == "saw":
            v = 2.0 * ph - 1.0 - _blep(ph, dt)
        elif shape == "square":
            # Centred on zero: a narrow pulse otherwise carries DC that thumps with the envelope.
            v = (1.0 if ph < duty else -1.0) + _blep(ph, dt) - _blep((ph - duty) % 1.0, dt) - (2.0 * duty - 1.0)
        else:
            raise ValueError(shape)
        out[i] = v
        ph += dt
        ph -= math.floor(ph)
    return out


def noise(rng, dur):
    return [rng.uniform(-1.0, 1.0) for _ in range(secs(dur))]


def mix(*parts):
    n = max(len(p) for p, _ in parts)
    out = [0.0] * n
    for p, g in parts:
        for i, v in enumerate(p):
            out[i] += v * g
    return out


def mul(a, b):
    return [x * y for x, y in zip(a, b)]


# ---------------------------------------------------------------------------------------------
# Envelopes


def env_adsr(dur, a=0.005, d=0.05, s=0.7, r=0.05, gate=None):
    """Attack, decay, sustain level and release; the note is held for gate seconds (default: all of dur minus r)."""
    n = secs(dur)
    gate = dur - r if gate is None else gate
    out = [0.0] * n
    release_from = None
    for i in range(n):
        t = i / RATE
        if t < gate:
            if t < a:
                v = t / a
            elif t < a + d:
                v = 1.0 - (1.0 - s) * (t - a) / d
            else:
                v = s
            release_from = v
        else:
            v = (release_from if release_from is not None else 0.0) * max(0.0, 1.0 - (t - gate) / r)
        out[i] = v
    return out


def env_perc(dur, attack=0.002, tau=0.1):
    """A quick rise and an exponential fall with time constant tau, faded to zero at the very end."""
    n = secs(dur)
    tail = max(1, secs(0.01))
    out = [0.0] * n
    for i in range(n):
        t = i / RATE
        v = t / attack if t < attack else math.exp(-(t - attack) / tau)
        if i > n - tail:
            v *= (n - i) / tail
        out[i] = v
    return out


# ---------------------------------------------------------------------------------------------
# Filters


class Biquad:
    """The usual cookbook biquad; set() may be called while running to sweep the cutoff."""

    def __init__(self, kind, freq, q=0.707):
        self.kind = kind
        self.x1 = self.x2 = self.y1 = self.y2 = 0.0
        self.set(freq, q)

    def set(self, freq, q=None):
        if q is not None:
            self.q = q
        freq = min(max(freq, 20.0), RATE * 0.45)
        w = TWO_PI * freq / RATE
        cw, sw = math.cos(w), math.sin(w)
        alpha = sw / (2.0 * self.q)
        if self.kind == "low":
            b0, b1, b2 = (1 - cw) / 2, 1 - cw, (1 - cw) / 2
        elif self.kind == "high":
            b0, b1, b2 = (1 + cw) / 2, -(1 + cw), (1 + cw) / 2
        elif self.kind == "band":
            b0, b1, b2 = alpha, 0.0, -alpha
        else:
            raise ValueError(self.kind)
        a0, a1, a2 = 1 + alpha, -2 * cw, 1 - alpha
        self.b0, self.b1, self.b2 = b0 / a0, b1 / a0, b2 / a0
        self.a1, self.a2 = a1 / a0, a2 / a0

    def tick(self, x):
        y = self.b0 * x + self.b1 * self.x1 + self.b2 * self.x2 - self.a1 * self.y1 - self.a2 * self.y2
        self.x2, self.x1 = self.x1, x
        self.y2, self.y1 = self.y1, y
        return y


def filt(samples, kind, freq, q=0.707, freq_end=None, every=32):
    """Filters samples; with freq_end the cutoff glides exponentially from freq to freq_end."""
    f = Biquad(kind, freq, q)
    n = len(samples)
    out = [0.0] * n
    for i, x in enumerate(samples):
        if freq_end is not None and i % every == 0:
            f.set(freq * (freq_end / freq) ** (i / max(1, n - 1)))
        out[i] = f.tick(x)
    return out


# ---------------------------------------------------------------------------------------------
# Instruments


def bell(freq, dur, tau=0.5, bright=1.0):
    """A two-operator FM bell: the inharmonic 1:3.5 ratio gives the metallic ring, the fading index
    lets the strike start bright and mellow into a near sine."""
    n = secs(dur)
    out = [0.0] * n
    fm = freq * 3.5
    tail = secs(0.01)
    for i in range(n):
        t = i / RATE
        index = 2.2 * bright * math.exp(-t / (tau * 0.35))
        amp = min(1.0, t / 0.0015) * math.exp(-t / tau)
        v = math.sin(TWO_PI * freq * t + index * math.sin(TWO_PI * fm * t))
        v += 0.35 * math.sin(TWO_PI * 2.0 * freq * t) * math.exp(-t / (tau * 0.5))
        if i > n - tail:
            amp *= (n - i) / tail
        out[i] = v * amp
    return out


def marimba(freq, dur, tau=0.35):
    n = secs(dur)
    out = [0.0] * n
    tail = secs(0.01)
    for i in range(n):
        t = i / RATE
        amp = min(1.0, t / 0.002)
        v = math.sin(TWO_PI * freq * t) * math.exp(-t / tau)
        v += 0.25 * math.sin(TWO_PI * freq * 3.93 * t) * math.exp(-t / (tau * 0.12))
        v += 0.10 * math.sin(TWO_PI * freq * 9.2 * t) * math.exp(-t / 0.01)
        if i > n - tail:
            amp *= (n - i) / tail
        out[i] = v * amp
    return out


def pluck(rng, freq, dur, damping=0.996, brightness=0.5):
    """Karplus-Strong string: a noise burst circulating in a delay line one period long."""
    # The averaging in the loop adds half a sample of delay.
    length = max(2, int(round(RATE / freq - 0.5)))
    line = [rng.uniform(-1.0, 1.0) for _ in range(length)]
    # Soften the pick so the string sounds like nylon rather than steel.
    for _ in range(int(3 * (1.0 - brightness)) + 1):
        line = [(line[k] + line[k - 1]) * 0.5 for k in range(length)]
    n = secs(dur)
    out = [0.0] * n
    pos = 0
    tail = secs(0.02)
    for i in range(n):
        nxt = pos + 1 if pos + 1 < length else 0
        v = line[pos]
        out[i] = v if i <= n - tail else v * (n - i) / tail
        line[pos] = damping * 0.5 * (v + line[nxt])
        pos = nxt
    return out


def brass(freq, dur, gate=None, vibrato=0.25, release=0.06):
    """A saw through a lowpass whose cutoff follows the envelope: the rising brightness is the brass 'blat'."""
    gate = dur - release if gate is None else gate
    env = env_adsr(dur, a=0.025, d=0.12, s=0.75, r=release, gate=gate)
    raw = osc("saw", freq, dur, vibrato=vibrato, vib_rate=5.2, vib_delay=0.18)
    raw2 = osc("saw", freq * 1.004, dur, phase=0.3)
    f = Biquad("low", 500.0, 1.2)
    out = [0.0] * len(raw)
    for i in range(len(raw)):
        if i % 32 == 0:
            f.set(freq * 1.5 + 3200.0 * env[i] ** 1.5)
        out[i] = f.tick((raw[i] + raw2[i]) * 0.5) * env[i]
    return out


def kick(dur=0.3):
    n = secs(dur)
    out = [0.0] * n
    ph = 0.0
    for i in range(n):
        t = i / RATE
        f = 48.0 + 110.0 * math.exp(-t / 0.03)
        ph += f / RATE
        out[i] = math.sin(TWO_PI * ph) * min(1.0, t / 0.001) * math.exp(-t / 0.11)
    return fade_out(out, 0.01)


def snare(rng, dur=0.2, tone=190.0):
    body = mul(osc("sine", tone, dur, freq_end=tone * 0.8), env_perc(dur, 0.001, 0.04))
    hiss = mul(filt(noise(rng, dur), "band", 2200.0, 0.7), env_perc(dur, 0.001, 0.06))
    return mix((body, 0.5), (hiss, 1.2))


def hat(rng, dur=0.05, tau=0.015):
    return mul(filt(noise(rng, dur), "high", 7000.0, 0.8), env_perc(dur, 0.0005, tau))


def shaker(rng, dur=0.09):
    grain = filt(noise(rng, dur), "high", 5500.0, 0.7)
    env = env_adsr(dur, a=0.02, d=0.03, s=0.3, r=0.04)
    return mul(grain, env)


# ---------------------------------------------------------------------------------------------
# Finishing


def fade_in(samples, seconds):
    n = min(len(samples), secs(seconds))
    for i in range(n):
        samples[i] *= i / n
    return samples


def fade_out(samples, seconds):
    n = min(len(samples), secs(seconds))
    total = len(samples)
    for i in range(n):
        samples[total - 1 - i] *= i / n
    return samples


def remove_dc(samples):
    mean = sum(samples) / len(samples)
    return [v - mean for v in samples]


def finish(samples, loop):
    samples = remove_dc(samples)
    if not loop:
        fade_in(samples, 0.002)
        fade_out(samples, 0.008)
    peak = max(abs(v) for v in samples)
    if peak <= 0.0:
        raise RuntimeError("clip rendered silent")
    return [v * PEAK / peak for v in samples]


def write_wav(path, samples):
    ints = [max(-32767, min(32767, int(round(v * 32767.0)))) for v in samples]
    with wave.open(path, "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(RATE)
        w.writeframes(struct.pack("<%dh" % len(ints), *ints))


# ---------------------------------------------------------------------------------------------
# Music loops


def render_song(buf, rng, beat, bars, chords, melody, lead, bass_pattern, chord_part, drums):
    """Lays a song out on a looping buffer. Times are counted in eighth notes of `beat`/2 seconds."""
    eighth = beat / 2.0
    bar_len = 8
    for bar in range(bars):
        t0 = bar * bar_len
        chord = chords[bar]
        for step, (degree, length, gain) in enumerate(bass_pattern):
            if degree is None:
                continue
            freq = note(chord[0]) * degree
            buf.add(bass_voice(freq, length * eighth), at_sample=int(round((t0 + step) * eighth * RATE)), gain=gain)
        chord_part(buf, rng, chord, bar, t0, eighth)
        drums(buf, rng, bar, t0, eighth)
    pos = 0
    for name, length in melody:
        if name is not None:
            buf.add(lead(note(name), length * eighth), at_sample=int(round(pos * eighth * RATE)))
        pos += length


def bass_voice(freq, dur):
    tri = osc("triangle", freq, dur)
    sub = osc("sine", freq, dur)
    env = env_adsr(dur, a=0.006, d=0.12, s=0.6, r=0.05, gate=dur * 0.85)
    return [(0.6 * a + 0.6 * b) * e for a, b, e in zip(tri, sub, env)]


def bg_music():
    # Cheerful main theme: 120 bpm, 8 bars of 4/4 (16 s). A beat is exactly 11025 samples, so the
    # loop length is a whole number of beats and every note sits on a sample boundary.
    beat = 0.5
    bars = 8
    rng = rng_for("BgMusic")
    buf = Buffer(samples=secs(beat) * 4 * bars, loop=True)
    chords = [
        ("C3", "C4", "E4", "G4"), ("G2", "B3", "D4", "G4"), ("A2", "A3", "C4", "E4"), ("F2", "A3", "C4", "F4"),
        ("C3", "C4", "E4", "G4"), ("G2", "B3", "D4", "G4"), ("F2", "A3", "C4", "F4"), ("G2", "B3", "D4", "G4"),
    ]
    melody = [
        ("E5", 2), ("G5", 1), ("E5", 1), ("C5", 2), ("D5", 1), ("E5", 1),
        ("D5", 2), ("B4", 2), ("G4", 2), ("B4", 1), ("D5", 1),
        ("C5", 2), ("E5", 1), ("C5", 1), ("A4", 2), ("C5", 1), ("E5", 1),
        ("F5", 3), ("E5", 1), ("D5", 2), ("C5", 2),
        ("E5", 1), ("F5", 1), ("G5", 2), ("E5", 1), ("G5", 1), ("C6", 2),
        ("B5", 2), ("A5", 1), ("G5", 1), ("D5", 2), ("G5", 2),
        ("A5", 2), ("G5", 1), ("F5", 1), ("E5", 2), ("D5", 1), ("C5", 1),
        ("D5", 2), ("E5", 1), ("D5", 1), ("B4", 2), ("G4", 2),
    ]

    def lead(freq, dur):
        sq = osc("square", freq, dur, vibrato=0.12, vib_delay=0.12, duty=0.5)
        tri = osc("triangle", freq * 2.0, dur)
        env = env_adsr(dur, a=0.004, d=0.08, s=0.55, r=0.05, gate=dur * 0.88)
        tone = [(0.55 * a + 0.2 * b) * e for a, b, e in zip(sq, tri, env)]
        return filt(tone, "low", 3200.0, 0.7)

    bass_pattern = [(1, 2, 0.9), None, (2, 1, 0.6), (1, 1, 0.7), (1, 2, 0.85), None, (2, 1, 0.6), (1.5, 1, 0.6)]
    bass_pattern = [p if p is not None else (None, 0, 0) for p in bass_pattern]

    def chord_part(buf, rng, chord, bar, t0, eighth):
        # Light off-beat stabs under the tune.
        for step in (1, 3, 5, 7):
            for k, name in enumerate(chord[1:]):
                stab = osc("square", note(name), eighth * 0.7, duty=0.25, phase=0.1 * k)
                stab = mul(filt(stab, "low", 1800.0), env_perc(eighth * 0.7, 0.003, 0.06))
                buf.add(stab, at_sample=int(round((t0 + step) * eighth * RATE)), gain=0.09)

    def drums(buf, rng, bar, t0, eighth):
        for step in range(8):
            at = int(round((t0 + step) * eighth * RATE))
            if step in (0, 4):
                buf.add(kick(), at_sample=at, gain=0.75)
            if step in (2, 6):
                buf.add(snare(rng), at_sample=at, gain=0.32)
            buf.add(hat(rng), at_sample=at, gain=0.16 if step % 2 else 0.09)
        if bar == 7:
            # A little pick-up on the last half beat leads back into the top of the loop.
            buf.add(snare(rng, 0.12), at_sample=int(round((t0 + 7.5) * eighth * RATE)), gain=0.2)

    render_song(buf, rng, beat, bars, chords, melody, lead, bass_pattern, chord_part, drums)
    return buf.data


def sha_tan_bg_music():
    # Relaxed beach loop: 90 bpm, 8 bars (21.3 s); a beat is exactly 14700 samples.
    beat = 60.0 / 90.0
    bars = 8
    rng = rng_for("ShaTanBgMusic")
    beat_samples = 14700
    buf = Buffer(samples=beat_samples * 4 * bars, loop=True)
    chords = [
        ("F2", "F4", "A4", "C5"), ("D2", "D4", "F4", "A4"), ("G2", "G4", "Bb4", "D5"), ("C2", "E4", "G4", "C5"),
        ("F2", "F4", "A4", "C5"), ("D2", "D4", "F4", "A4"), ("Bb1", "F4", "Bb4", "D5"), ("C2", "E4", "G4", "Bb4"),
    ]
    melody = [
        ("A5", 2), ("C6", 2), ("A5", 2), ("F5", 2),
        ("D5", 3), ("F5", 1), ("A5", 2), ("F5", 2),
        ("G5", 2), ("Bb5", 2), ("D6", 2), ("Bb5", 2),
        ("C6", 3), ("Bb5", 1), ("G5", 2), ("E5", 2),
        ("F5", 2), ("A5", 1), ("C6", 1), ("F6", 2), ("C6", 2),
        ("D6", 2), ("A5", 2), ("F5", 2), ("A5", 2),
        ("Bb5", 2), ("A5", 1), ("G5", 1), ("F5", 2), ("D5", 2),
        ("E5", 2), ("G5", 2), ("C5", 2), (None, 2),
    ]

    def lead(freq, dur):
        # Marimba notes ring past their written length; the loop buffer carries the tail.
        return [v * 0.55 for v in marimba(freq, max(dur, 0.6), tau=0.3)]

    bass_pattern = [(1, 3, 0.9), (None, 0, 0), (None, 0, 0), (1, 1, 0.5), (1.5, 3, 0.75), (None, 0, 0), (None, 0, 0), (2, 1, 0.45)]

    def chord_part(buf, rng, chord, bar, t0, eighth):
        # Island strum on the ukulele: down on 1, up on 2-and, up on 3-and, down on 4.
        for step, down, gain in ((0, True, 0.5), (3, False, 0.3), (5, False, 0.3), (6, True, 0.4)):
            names = chord[1:] if down else chord[:0:-1]
            at = int(round((t0 + step) * eighth * RATE))
            for k, name in enumerate(names):
                string = pluck(rng, note(name), 0.9, damping=0.994, brightness=0.5)
                buf.add(string, at_sample=at + k * secs(0.014), gain=gain * 1.5)

    def drums(buf, rng, bar, t0, eighth):
        for step in range(8):
            at = int(round((t0 + step) * eighth * RATE))
            # Shaker on every eighth, leaning on the off-beats for a lazy sway.
            buf.add(shaker(rng), at_sample=at, gain=0.2 if step % 2 else 0.11)
            if step == 0:
                buf.add(kick(0.25), at_sample=at, gain=0.35)

    render_song(buf, rng, beat, bars, chords, melody, lead, bass_pattern, chord_part, drums)

    # Surf: soft filtered noise swelling twice per loop. The swell is zero at the loop point, so the
    # noise (which does not repeat) cannot cause a seam there.
    surf = filt(noise(rng, buf.n / RATE), "low", 900.0, 0.5)
    period = buf.n / 2.0
    for i in range(buf.n):
        buf.data[i] += surf[i] * 0.12 * math.sin(math.pi * (i % period) / period) ** 2
    return buf.data


# ---------------------------------------------------------------------------------------------
# Short effects


def zheng_que():
    # Right answer: a quick rising C major arpeggio on bells, the top note held.
    buf = Buffer(1.1)
    for k, name in enumerate(("C5", "E5", "G5", "C6")):
        last = k == 3
        buf.add(bell(note(name), 1.1 - 0.07 * k, tau=0.45 if last else 0.22), at_seconds=0.07 * k, gain=1.0 if last else 0.7)
    buf.add(bell(note("E6"), 0.8, tau=0.3, bright=0.6), at_seconds=0.21, gain=0.25)
    return buf.data


def cu_wu():
    # Wrong answer: two low detuned square notes stepping down, the second sagging further.
    buf = Buffer(0.75)
    for start, dur, f0, f1 in ((0.0, 0.22, 196.0, 185.0), (0.24, 0.5, 147.0, 104.0)):
        a = osc("square", f0, dur, freq_end=f1)
        b = osc("square", f0 * 1.012, dur, freq_end=f1 * 1.012, phase=0.37)
        c = osc("square", f0 * 0.5, dur, freq_end=f1 * 0.5)
        env = env_adsr(dur, a=0.008, d=0.06, s=0.8, r=0.06)
        tone = [(x + y + 0.5 * z) * e for x, y, z, e in zip(a, b, c, env)]
        buf.add(filt(tone, "low", 1400.0, 0.9), at_seconds=start)
    return buf.data


def prompt():
    # Hint: an upward "idea" glide into a clear double chime.
    buf = Buffer(0.9)
    glide = mul(osc("sine", 500.0, 0.14, freq_end=1500.0), env_adsr(0.14, a=0.02, d=0.05, s=0.6, r=0.04))
    buf.add(glide, gain=0.35)
    buf.add(bell(note("E6"), 0.75, tau=0.25, bright=0.7), at_seconds=0.12, gain=0.7)
    buf.add(bell(note("B6"), 0.65, tau=0.25, bright=0.6), at_seconds=0.2, gain=0.5)
    return buf.data


def an_jian():
    # Button key: a very short crisp tick.
    rng = rng_for("AnJian")
    dur = 0.045
    tick = mul(filt(noise(rng, dur), "band", 3200.0, 1.5), env_perc(dur, 0.0003, 0.003))
    ping = mul(osc("sine", 1800.0, dur, freq_end=1500.0), env_perc(dur, 0.0005, 0.008))
    return mix((tick, 1.0), (ping, 0.6))


def qing_zhu():
    # Celebration: two party-popper bangs, a bouncing bell tune and falling confetti sparkles.
    rng = rng_for("QingZhu")
    buf = Buffer(2.0)
    for at in (0.0, 0.13):
        bang = mul(filt(noise(rng, 0.25), "band", 1300.0, 0.6), env_perc(0.25, 0.001, 0.035))
        thump = mul(osc("sine", 220.0, 0.12, freq_end=90.0), env_perc(0.12, 0.001, 0.03))
        buf.add(mix((bang, 1.2), (thump, 0.6)), at_seconds=at)
    tune = (("G5", 0.18), ("C6", 0.3), ("E6", 0.42), ("G6", 0.54), ("E6", 0.66), ("G6", 0.78), ("C7", 0.9))
    for name, at in tune:
        last = name == "C7"
        buf.add(bell(note(name), 1.05 if last else 0.5, tau=0.4 if last else 0.14), at_seconds=at, gain=0.65 if last else 0.45)
    for _ in range(22):
        at = rng.uniform(0.2, 1.6)
        f = rng.uniform(2600.0, 5200.0)
        buf.add(mul(osc("sine", f, 0.12), env_perc(0.12, 0.001, 0.025)), at_seconds=at, gain=rng.uniform(0.06, 0.16))
    return buf.data


def spcial():
    # Special moment: a magic harp-like sweep up the pentatonic scale over a rising breath of noise.
    rng = rng_for("Spcial")
    buf = Buffer(1.4)
    names = ("C5", "D5", "E5", "G5", "A5", "C6", "D6", "E6", "G6", "A6", "C7")
    for k, name in enumerate(names):
        buf.add(bell(note(name), 1.4 - 0.045 * k, tau=0.35, bright=0.5), at_seconds=0.045 * k, gain=0.35 + 0.02 * k)
    whoosh = filt(noise(rng, 0.7), "band", 800.0, 2.0, freq_end=6000.0)
    whoosh = mul(whoosh, env_adsr(0.7, a=0.35, d=0.1, s=0.5, r=0.25))
    buf.add(whoosh, gain=0.35)
    return buf.data


def level_up():
    # Level up: a fast scale run ending on a held, shimmering major chord.
    buf = Buffer(1.25)
    run = ("C5", "D5", "E5", "F5", "G5", "A5", "B5")
    step = 0.055
    for k, name in enumerate(run):
        tone = osc("square", note(name), step * 1.3, duty=0.5)
        buf.add(mul(filt(tone, "low", 4000.0), env_adsr(step * 1.3, a=0.003, d=0.03, s=0.7, r=0.02)), at_seconds=step * k, gain=0.35)
    at = step * len(run)
    hold = 1.25 - at
    for k, name in enumerate(("C6", "E6", "G6")):
        sq = osc("square", note(name), hold, vibrato=0.18, vib_rate=6.5, vib_delay=0.15, duty=0.25, phase=0.2 * k)
        env = env_adsr(hold, a=0.005, d=0.2, s=0.55, r=0.3, gate=hold - 0.3)
        buf.add(mul(filt(sq, "low", 4500.0), env), at_seconds=at, gain=0.25)
    buf.add(bell(note("C7"), hold, tau=0.3, bright=0.4), at_seconds=at, gain=0.25)
    return buf.data


def game_click():
    # In-game tap: a soft wooden "tock", rounder than the key tick.
    rng = rng_for("GameClick")
    dur = 0.07
    body = mul(osc("sine", 820.0, dur, freq_end=560.0), env_perc(dur, 0.0005, 0.014))
    knock = mul(filt(noise(rng, dur), "band", 1800.0, 2.0), env_perc(dur, 0.0003, 0.004))
    return mix((body, 1.0), (knock, 0.5))


def qi_pao():
    # Bubble pop: the pitch shoots upward as the bubble closes, then a tiny plip.
    buf = Buffer(0.14)
    pop = mul(osc("sine", 380.0, 0.075, freq_end=1700.0), env_adsr(0.075, a=0.01, d=0.03, s=0.8, r=0.02))
    buf.add(pop)
    plip = mul(osc("sine", 2400.0, 0.05, freq_end=2900.0), env_perc(0.05, 0.0005, 0.01))
    buf.add(plip, at_seconds=0.07, gain=0.35)
    return buf.data


def da_kai_bao_xiang():
    # Opening a chest: a wooden lid creaks up, knocks open, and treasure sparkles out.
    rng = rng_for("DaKaiBaoXiang")
    buf = Buffer(1.8)
    # Creak: stick-slip friction, an irregular pulse train exciting two wooden resonances.
    creak_len = 0.55
    n = secs(creak_len)
    pulses = [0.0] * n
    t = 0.0
    while t < creak_len:
        i = secs(t)
        if i < n:
            pulses[i] = rng.uniform(0.6, 1.0)
        rate = 45.0 + 90.0 * (t / creak_len) + 15.0 * math.sin(TWO_PI * 3.0 * t)
        t += (1.0 / rate) * rng.uniform(0.85, 1.15)
    wood = mix((filt(pulses, "band", 650.0, 9.0), 1.0), (filt(pulses, "band", 1400.0, 7.0), 0.6))
    wood = mul(wood, env_adsr(creak_len, a=0.05, d=0.1, s=0.9, r=0.1))
    buf.add(wood, gain=2.0)
    # Knock of the lid reaching its stop.
    thud = mul(osc("sine", 140.0, 0.18, freq_end=80.0), env_perc(0.18, 0.001, 0.05))
    crack = mul(filt(noise(rng, 0.06), "band", 900.0, 1.0), env_perc(0.06, 0.0005, 0.01))
    buf.add(mix((thud, 1.0), (crack, 0.7)), at_seconds=0.56, gain=0.7)
    # Sparkle: rising glints and a bright chord.
    for k in range(14):
        at = 0.62 + 0.05 * k + rng.uniform(-0.01, 0.01)
        f = 2000.0 * 2.0 ** (k / 8.0) * rng.uniform(0.97, 1.03)
        buf.add(mul(osc("sine", f, 0.25), env_perc(0.25, 0.001, 0.06)), at_seconds=at, gain=0.14)
    for name in ("C6", "E6", "G6"):
        buf.add(bell(note(name), 1.1, tau=0.35, bright=0.5), at_seconds=0.66, gain=0.22)
    return buf.data


def jin_qiu():
    # Basket scored: the ball swishes through the net, then a bright two-blip chime.
    rng = rng_for("JinQiu")
    buf = Buffer(0.65)
    swish = filt(noise(rng, 0.22), "band", 3000.0, 1.2, freq_end=5000.0)
    buf.add(mul(swish, env_adsr(0.22, a=0.03, d=0.06, s=0.5, r=0.1)), gain=0.9)
    for name, at, length in (("B5", 0.14, 0.09), ("E6", 0.22, 0.42)):
        sq = osc("square", note(name), length, duty=0.5)
        buf.add(mul(filt(sq, "low", 5000.0), env_perc(length, 0.002, 0.12)), at_seconds=at, gain=0.45)
        buf.add(bell(note(name), length, tau=0.15, bright=0.6), at_seconds=at, gain=0.3)
    return buf.data


def qie():
    # Cut: a blade swish, the band of noise falling fast from high to low, with a faint metallic edge.
    rng = rng_for("Qie")
    dur = 0.28
    swish = filt(noise(rng, dur), "band", 7000.0, 3.0, freq_end=700.0)
    swish = mul(swish, env_adsr(dur, a=0.05, d=0.05, s=0.7, r=0.15, gate=0.1))
    ring = mul(osc("sine", 3700.0, dur), env_perc(dur, 0.03, 0.05))
    return mix((swish, 1.0), (ring, 0.08))


def bao_zha():
    # Explosion: a crack, then a noise burst whose filter closes as it decays over a sub-bass thump.
    rng = rng_for("BaoZha")
    dur = 1.6
    buf = Buffer(dur)
    body = filt(noise(rng, dur), "low", 4500.0, 0.8, freq_end=140.0)
    buf.add(mul(body, env_perc(dur, 0.004, 0.32)), gain=1.0)
    crack = mul(filt(noise(rng, 0.05), "high", 1500.0, 0.7), env_perc(0.05, 0.0005, 0.01))
    buf.add(crack, gain=0.6)
    thump = mul(osc("sine", 75.0, 0.7, freq_end=32.0), env_perc(0.7, 0.003, 0.22))
    buf.add(thump, gain=0.8)
    for _ in range(18):
        at = rng.uniform(0.15, 1.1)
        grit = mul(filt(noise(rng, 0.02), "band", rng.uniform(600.0, 2000.0), 1.5), env_perc(0.02, 0.0005, 0.004))
        buf.add(grit, at_seconds=at, gain=rng.uniform(0.05, 0.15) * math.exp(-at / 0.6))
    return buf.data


def zhuan_pan():
    # Spinning wheel: the pointer flapping over pegs, ten ticks per loop of one second, every other
    # one a touch duller so the loop does not sound mechanical.
    rng = rng_for("ZhuanPan")
    spacing = 2205
    buf = Buffer(samples=spacing * 10, loop=True)
    for k in range(10):
        dur = 0.04
        pitch = 2100.0 if k % 2 == 0 else 1850.0
        tick = mul(filt(noise(rng, dur), "band", 2600.0, 1.2), env_perc(dur, 0.0003, 0.003))
        ping = mul(osc("sine", pitch, dur, freq_end=pitch * 0.85), env_perc(dur, 0.0005, 0.009))
        knock = mul(osc("sine", 420.0, dur), env_perc(dur, 0.0005, 0.006))
        buf.add(mix((tick, 1.0), (ping, 0.5), (knock, 0.4)), at_sample=k * spacing + secs(0.002), gain=1.0 if k % 2 == 0 else 0.8)
    return buf.data


def kai_jiang():
    # Prize reveal: a short crescendo drum roll, then a cymbal and a bright "ta-da" chord.
    rng = rng_for("KaiJiang")
    buf = Buffer(1.7)
    hits = 14
    for k in range(hits):
        buf.add(snare(rng, 0.08, tone=230.0), at_seconds=k * 0.034, gain=0.15 + 0.35 * k / hits)
    at = 0.5
    crash = mul(filt(noise(rng, 1.2), "high", 4500.0, 0.6), env_perc(1.2, 0.002, 0.25))
    buf.add(crash, at_seconds=at, gain=0.3)
    for k, name in enumerate(("C5", "G5", "C6", "E6", "G6")):
        buf.add(bell(note(name), 1.2, tau=0.4, bright=0.7), at_seconds=at, gain=0.3)
    for name in ("C5", "E5", "G5"):
        buf.add(brass(note(name), 0.9, gate=0.6, vibrato=0.15, release=0.3), at_seconds=at, gain=0.28)
    return buf.data


def ju_mu_tou():
    # Sawing wood: four strokes, each a burst of teeth biting at a rate that follows the stroke speed.
    rng = rng_for("JuMuTou")
    buf = Buffer(1.1)
    stroke = 0.26
    for s in range(4):
        n = secs(stroke)
        teeth = [0.0] * n
        t = 0.004
        push = s % 2 == 0
        while t < stroke - 0.004:
            speed = math.sin(math.pi * t / stroke)
            teeth[secs(t)] = rng.uniform(0.6, 1.0) * speed
            rate = 90.0 + 260.0 * speed
            t += (1.0 / rate) * rng.uniform(0.8, 1.2)
        rasp = mix(
            (filt(teeth, "band", 2300.0 if push else 2700.0, 4.0), 1.0),
            (filt(teeth, "band", 4800.0, 3.0), 0.5),
            (filt(noise(rng, stroke), "band", 3500.0, 0.8), 0.08),
        )
        shape = [math.sin(math.pi * i / n) ** 0.7 for i in range(n)]
        buf.add(mul(rasp, shape), at_seconds=0.02 + s * 0.27, gain=1.0 if push else 0.8)
    return buf.data


def zhuang_xiu_wan_cheng():
    # Renovation done: a brass "ta-ta-ta-taaa" fanfare landing on a full chord with a cymbal.
    rng = rng_for("ZhuangXiuWanCheng")
    buf = Buffer(2.0)
    for k in range(3):
        buf.add(brass(note("G4"), 0.12, gate=0.09, vibrato=0.0), at_seconds=0.12 * k, gain=0.5)
        buf.add(brass(note("D5"), 0.12, gate=0.09, vibrato=0.0), at_seconds=0.12 * k, gain=0.3)
    at = 0.36
    hold = 2.0 - at
    for name, gain in (("C4", 0.35), ("G4", 0.35), ("C5", 0.45), ("E5", 0.4), ("G5", 0.35)):
        buf.add(brass(note(name), hold, gate=hold - 0.4, release=0.4), at_seconds=at, gain=gain)
    crash = mul(filt(noise(rng, hold), "high", 5000.0, 0.6), env_perc(hold, 0.002, 0.35))
    buf.add(crash, at_seconds=at, gain=0.18)
    buf.add(kick(0.3), at_seconds=at, gain=0.5)
    return buf.data


def ji_fen():
    # Score counting up: bright coin blips, fifteen per loop of one second, alternating two pitches.
    spacing = 1470
    buf = Buffer(samples=spacing * 15, loop=True)
    for k in range(15):
        freq = note("E6") if k % 2 == 0 else note("B6")
        dur = 0.05
        blip = mul(osc("square", freq, dur, duty=0.25), env_perc(dur, 0.001, 0.014))
        buf.add(filt(blip, "low", 7000.0), at_sample=k * spacing, gain=0.9)
        buf.add(bell(freq * 2.0, dur, tau=0.02, bright=0.3), at_sample=k * spacing, gain=0.25)
    return buf.data


# Output file, clip field, what it is for, whether it loops, and its kind (the tests allow each
# kind a different longest duration). Order follows the sound manager's clip list.
CLIPS = [
    ("ShaTanBgMusic", "mShaTanBgMusic", "beach background music of the home screen", True, "music", sha_tan_bg_music),
    ("BgMusic", "mBgMusic", "main background music of the levels", True, "music", bg_music),
    ("ZhengQue", "mZhengQueSound", "right answer jingle", False, "effect", zheng_que),
    ("CuoWu", "mCuoWuSound", "wrong answer buzz", False, "effect", cu_wu),
    ("Prompt", "mPromptSound", "hint shown / reward given", False, "effect", prompt),
    ("AnJian", "mAnJianYin", "button key click", False, "click", an_jian),
    ("QingZhu", "mQingZhu", "celebration (win banner, opening show, unlock)", False, "effect", qing_zhu),
    ("Spcial", "mSpcialSound", "special moment (super level, wheel, theme jump)", False, "effect", spcial),
    ("LevelUp", "mLevelUpSound", "player rank up", False, "effect", level_up),
    ("GameClick", "mGameClickSound", "in-game tap", False, "click", game_click),
    ("QiPao", "mQiPaoSound", "bubble pop (prize card appears)", False, "click", qi_pao),
    ("DaKaiBaoXiang", "mDaKaiBaoXiangSound", "chest opens", False, "effect", da_kai_bao_xiang),
    ("JinQiu", "mJinQIuSound", "basket scored", False, "effect", jin_qiu),
    ("Qie", "mQie", "cut / slash swish", False, "effect", qie),
    ("BaoZha", "mBaoZhaSound", "explosion", False, "effect", bao_zha),
    ("ZhuanPan", "mZhuanPanSound", "lucky wheel spinning (ticks)", True, "loop", zhuan_pan),
    ("KaiJiang", "mKaiJiangSound", "wheel prize revealed", False, "effect", kai_jiang),
    ("JuMuTou", "mJuMuTouSound", "floor construction (sawing wood)", False, "effect", ju_mu_tou),
    ("ZhuangXiuWanCheng", "mZhuangXiuWanChengSound", "floor renovation done fanfare", False, "effect", zhuang_xiu_wan_cheng),
    ("Jifen", "mJifenSound", "coin / score count-up ticks", True, "loop", ji_fen),
]


def write_readme(rows):
    lines = [
        "# Sound clips",
        "",
        "Generated by `python3 tools/make_sounds.py` (standard library only, fixed seeds: re-running it",
        "rewrites identical files). All clips are 16-bit mono PCM WAV at 22050 Hz, peak -3 dBFS.",
        "Looping clips are rendered seamlessly: the last sample runs straight into the first.",
        "",
        "| File | Clip field | Use | Loop | Kind | Seconds |",
        "|---|---|---|---|---|---|",
    ]
    for name, field, use, loop, kind, seconds in rows:
        lines.append("| %s.wav | %s | %s | %s | %s | %.2f |" % (name, field, use, "yes" if loop else "no", kind, seconds))
    lines += [
        "",
        "Kinds: `click` a tap-length sound, `effect` a one-shot, `loop` a short effect repeated while",
        "its action lasts, `music` a background track.",
        "",
    ]
    with open(os.path.join(OUT_DIR, "README.md"), "w", encoding="utf-8") as f:
        f.write("\n".join(lines))


def main(argv):
    only = set(argv[1:])
    os.makedirs(OUT_DIR, exist_ok=True)
    rows = []
    for name, field, use, loop, kind, make in CLIPS:
        path = os.path.join(OUT_DIR, name + ".wav")
        if not only or name in only:
            samples = finish(make(), loop)
            write_wav(path, samples)
            print("%-22s %6.2f s" % (name + ".wav", len(samples) / RATE))
        with wave.open(path, "rb") as w:
            seconds = w.getnframes() / w.getframerate()
        rows.append((name, field, use, loop, kind, seconds))
    write_readme(rows)


if __name__ == "__main__":
    main(sys.argv)
