#!/usr/bin/env python3
"""Write the game's sound clips into assets/se/ as 16-bit mono WAV files.

Everything is synthesised here (plucked strings by the Karplus-Strong method, a soft click), so the
clips are our own and can be remade: python3 tools/make-sounds.py
"""
import math, pathlib, random, struct, wave

RATE = 22050
here = pathlib.Path(__file__).resolve().parent.parent
out = here / "assets" / "se"

# gong scale (C D E G A) across two octaves
SCALE = [261.63, 293.66, 329.63, 392.00, 440.00, 523.25, 587.33, 659.26, 783.99, 880.00]


def pluck(freq, seconds, rng, bright=0.5, decay=0.996):
    n = int(RATE / freq)
    buf = [rng.uniform(-1, 1) * bright for _ in range(n)]
    samples = []
    for i in range(int(seconds * RATE)):
        j = i % n
        s = buf[j]
        buf[j] = decay * 0.5 * (buf[j] + buf[(j + 1) % n])
        samples.append(s)
    return samples


def mix(track, clip, at):
    start = int(at * RATE)
    if len(track) < start + len(clip):
        track.extend([0.0] * (start + len(clip) - len(track)))
    for i, s in enumerate(clip):
        track[start + i] += s


def write(name, samples, gain=0.6):
    peak = max(1e-9, max(abs(s) for s in samples))
    # short fade-out so a loop or a cut never clicks
    fade = min(len(samples), RATE // 50)
    for i in range(fade):
        samples[-1 - i] *= i / fade
    frames = b"".join(struct.pack("<h", int(max(-1, min(1, s / peak * gain)) * 32767)) for s in samples)
    with wave.open(str(out / f"{name}.wav"), "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(RATE)
        w.writeframes(frames)


def click():
    rng = random.Random(1)
    n = int(0.05 * RATE)
    return [(rng.uniform(-1, 1) * 0.3 + math.sin(2 * math.pi * 1800 * i / RATE)) * math.exp(-i / (0.006 * RATE)) for i in range(n)]


def melody(notes, beat, rng, tail=1.5):
    track = []
    t = 0.0
    for degree, beats in notes:
        if degree is not None:
            mix(track, pluck(SCALE[degree], beats * beat + tail, rng), t)
        t += beats * beat
    return track


def main():
    out.mkdir(parents=True, exist_ok=True)
    rng = random.Random(7)
    write("bt", click(), gain=0.5)
    write("ask", melody([(4, 1), (7, 1)], 0.18, rng, tail=0.5))
    write("win", melody([(0, 1), (2, 1), (3, 1), (5, 1), (7, 2)], 0.12, rng, tail=0.8))
    calm = [(5, 2), (4, 1), (3, 1), (2, 2), (3, 2), (4, 2), (2, 1), (1, 1), (0, 4),
            (2, 2), (3, 1), (4, 1), (5, 2), (4, 2), (3, 1), (2, 1), (1, 2), (0, 4)]
    write("bgm0", melody(calm, 0.42, rng, tail=1.0)[: int(0.42 * 32 * RATE)], gain=0.45)
    lively = [(5, 1), (7, 1), (8, 1), (7, 1), (5, 1), (4, 1), (5, 2), (3, 1), (4, 1), (5, 1), (3, 1), (2, 2), (0, 2),
              (2, 1), (3, 1), (5, 1), (7, 1), (8, 2), (7, 1), (5, 1), (4, 1), (3, 1), (2, 1), (4, 1), (5, 4)]
    write("bgm2", melody(lively, 0.26, rng, tail=0.8)[: int(0.26 * 36 * RATE)], gain=0.45)
    # the gatherings of mourning and of the two hosts: slow, low and soft
    solemn = [(2, 2), (1, 2), (0, 4), (1, 2), (2, 1), (1, 1), (0, 4),
              (3, 2), (2, 2), (1, 4), (2, 2), (1, 1), (0, 1), (0, 4)]
    write("bgm5", melody(solemn, 0.6, rng, tail=1.6)[: int(0.6 * 32 * RATE)], gain=0.4)


main()
