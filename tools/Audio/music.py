#!/usr/bin/env python3
"""Writes the menu and game music as a General MIDI file: a martial theme in A minor at 100 beats a minute, 32 bars
(intro, theme, full, calm), for strings, horn, brass, timpani, bass and snare. `--seconds` prints the loop's length."""
import struct
import sys

BPM, BARS, TPB = 100, 32, 480
PROG = {0: 48, 1: 60, 2: 61, 3: 47, 4: 32}  # strings, horn, brass, timpani, bass; channel 9 is the drum kit
CHORDS = ['Am', 'Am', 'F', 'G', 'Am', 'Dm', 'E', 'E']
ROOT = {'Am': 57, 'F': 53, 'G': 55, 'Dm': 50, 'E': 52}
MINOR = {'Am', 'Dm'}
MELODY = [[76, 76, 74, 72], [71, 72, 74, 71], [72, 69, 72, 77], [74, 71, 67, 71],
          [72, 76, 79, 76], [77, 74, 69, 74], [71, 68, 71, 76], [76, 75, 76, 64]]


def vlq(n):
    out = [n & 0x7f]
    while n > 127:
        n >>= 7
        out.insert(0, (n & 0x7f) | 0x80)
    return bytes(out)


def track(events):
    events.sort(key=lambda e: (e[0], e[1]))
    data, now = b'', 0
    for t, _, msg in events:
        data += vlq(t - now) + msg
        now = t
    data += b'\x00\xff\x2f\x00'
    return b'MTrk' + struct.pack('>I', len(data)) + data


def note(ev, ch, t, length, pitch, vel):
    ev.append((t, 1, bytes([0x90 | ch, pitch, vel])))
    ev.append((t + length, 0, bytes([0x80 | ch, pitch, 0])))


def score():
    ev = [(0, 0, b'\xff\x51\x03' + (60000000 // BPM).to_bytes(3, 'big'))]
    for ch, p in PROG.items():
        ev.append((0, 0, bytes([0xc0 | ch, p])))
    bar = 4 * TPB
    for b in range(BARS):
        section = b // 8
        chord = CHORDS[b % 8]
        r = ROOT[chord]
        third = r + (3 if chord in MINOR else 4)
        t0 = b * bar
        for k in (r, third, r + 7):
            note(ev, 0, t0, bar - 10, k, 58 if section != 3 else 44)
        note(ev, 4, t0, TPB * 2 - 20, r - 24, 80)
        note(ev, 4, t0 + TPB * 2, TPB * 2 - 20, r - 17, 72)
        if section in (1, 2):
            for i, p in enumerate(MELODY[b % 8]):
                note(ev, 1, t0 + i * TPB, TPB - 30, p - 12 if section == 1 else p, 92)
        if section == 2:
            for k in (r + 12, third + 12):
                note(ev, 2, t0, TPB - 40, k, 84)
                note(ev, 2, t0 + 3 * TPB, TPB - 40, k, 78)
        if section != 3:
            note(ev, 3, t0, TPB // 2, r - 12, 96 if b % 4 == 0 else 70)
            for i in range(8):
                if i in (0, 3, 4, 6) or section == 2:
                    note(ev, 9, t0 + i * TPB // 2, TPB // 4, 38, 64 if i % 2 else 84)
    return ev


if __name__ == '__main__':
    if sys.argv[1:] == ['--seconds']:
        print(f'{BARS * 4 * 60 / BPM:.3f}')
    else:
        mid = b'MThd' + struct.pack('>IHHH', 6, 0, 1, TPB) + track(score())
        open(sys.argv[1], 'wb').write(mid)
