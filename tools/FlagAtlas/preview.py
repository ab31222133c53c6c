#!/usr/bin/env python3
"""Review sheets of the atlases (not shipped): python3 preview.py icons OUT.png | flags FIRST COUNT OUT.png [SCALE]
Icons are shown tinted on the interface's dark panel colour; flags at SCALE times their cell on a grey ground."""
import json, os, sys
import pngio

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..'))


def icons(out):
    w, h, rows = pngio.read(os.path.join(ROOT, 'assets', 'ui', 'icons.png'))
    bg, tint = (0x1b, 0x23, 0x30), (0xe8, 0xec, 0xf1)
    res = []
    for row in rows:
        o = bytearray(w * 4)
        for x in range(w):
            a = row[x * 4 + 3] / 255
            for k in range(3):
                o[x * 4 + k] = int(bg[k] * (1 - a) + tint[k] * a * row[x * 4 + k] / 255)
            o[x * 4 + 3] = 255
        res.append(o)
    pngio.write(out, w, h, res)


def flags(first, count, out, scale=2):
    meta = json.load(open(os.path.join(ROOT, 'assets', 'flags', 'flags.json')))
    w, h, rows = pngio.read(os.path.join(ROOT, 'assets', 'flags', 'flags.png'))
    cw, ch = meta['cell']
    cols = 10
    gap = 6
    W = cols * (cw * scale + gap) + gap
    n = min(count, len(meta['flags']) - first)
    H = ((n + cols - 1) // cols) * (ch * scale + gap) + gap
    sheet = [bytearray(b'\x50\x58\x66\xff' * W) for _ in range(H)]
    for k in range(n):
        x, y, _, _ = meta['flags'][first + k]
        ox = gap + (k % cols) * (cw * scale + gap)
        oy = gap + (k // cols) * (ch * scale + gap)
        for yy in range(ch * scale):
            srow = rows[y + yy // scale]
            line = bytearray()
            for xx in range(cw):
                line += bytes(srow[(x + xx) * 4:(x + xx) * 4 + 4]) * scale
            sheet[oy + yy][ox * 4:(ox + cw * scale) * 4] = line
    pngio.write(out, W, H, sheet)


if __name__ == '__main__':
    if sys.argv[1] == 'icons':
        icons(sys.argv[2])
    else:
        flags(int(sys.argv[2]), int(sys.argv[3]), sys.argv[4], int(sys.argv[5]) if len(sys.argv) > 5 else 2)
