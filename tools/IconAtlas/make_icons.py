#!/usr/bin/env python3
"""Builds the icon atlas assets/ui/icons.png + icons.json from plan.tsv: white glyphs on a transparent ground (the game
tints them), one 64x64 cell per distinct glyph, and for every sprite field of the plan the cells of its entries.

Glyph sources: `gi:` game-icons.net (npm @iconify-json/game-icons, CC BY 3.0), `mdi:` Material Design Icons (npm
@mdi/svg, Apache-2.0), `gen:` drawn here (ranks, empty slot, dot, white flag, the transparent pixel).
Needs rsvg-convert (Debian librsvg2-bin) and `npm ci` in tools/asset-sources. Run: python3 tools/IconAtlas/make_icons.py
"""
import concurrent.futures as cf
import json
import math
import os
import subprocess
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', 'FlagAtlas'))
import pngio  # noqa: E402

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.normpath(os.path.join(HERE, '..', '..'))
NPM = os.path.join(ROOT, 'tools', 'asset-sources', 'node_modules')
BUILD = os.path.join(HERE, 'build')
OUT = os.path.join(ROOT, 'assets', 'ui')
CELL, PAD, COLS = 64, 1, 16
NOT_ICONS = {'gen:landscape-texture'}  # a map texture, not a glyph


def star(cx, cy, r, inner=0.42):
    pts = []
    for k in range(10):
        rr = r if k % 2 == 0 else r * inner
        a = math.radians(-90 + k * 36)
        pts.append(f'{cx + rr * math.cos(a):.1f},{cy + rr * math.sin(a):.1f}')
    return f'<polygon points="{" ".join(pts)}"/>'


def chevron(y):
    return f'<polygon points="10,{y + 14} 32,{y} 54,{y + 14} 54,{y + 22} 32,{y + 8} 10,{y + 22}"/>'


def rank(n):
    """Ranks 0-9: a bar; one to three chevrons; chevrons under a bar; one to three stars."""
    if n == 0:
        return '<rect x="12" y="27" width="40" height="10" rx="2"/>'
    if n <= 3:
        return ''.join(chevron(32 - 10 * (n - 1) + 14 * k - 4) for k in range(n))
    if n <= 6:
        return '<rect x="10" y="8" width="44" height="8" rx="2"/>' + ''.join(chevron(22 + 13 * k) for k in range(n - 3))
    k = n - 6
    xs = {1: [32], 2: [20, 44], 3: [12, 32, 52]}[k]
    return ''.join(star(x, 32, 12 if k == 3 else 15) for x in xs)


def generated(name):
    body = {
        'empty-slot': '<rect x="10" y="10" width="44" height="44" rx="4" fill="none" stroke="#fff" stroke-width="4" stroke-dasharray="8 6"/>',
        'dot': '<circle cx="32" cy="32" r="14"/>',
        'white-flag': '<rect x="12" y="6" width="5" height="54" rx="2"/><path d="M17 8 C30 2 38 16 54 10 L54 36 C38 42 30 28 17 34 Z"/>',
        'one-pixel': '',
    }.get(name)
    if body is None and name.startswith('rank-'):
        body = rank(int(name[5:]))
    return f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" width="64" height="64" fill="#ffffff">{body}</svg>'


def glyph_svg(source, gi):
    kind, _, name = source.partition(':')
    if kind == 'gi':
        name = gi['aliases'].get(name, {}).get('parent', name)
        icon = gi['icons'][name]
        w, h = icon.get('width', gi.get('width', 512)), icon.get('height', gi.get('height', 512))
        body = icon['body'].replace('currentColor', '#ffffff')
        return f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {w} {h}" width="64" height="64">{body}</svg>'
    if kind == 'mdi':
        text = open(os.path.join(NPM, '@mdi', 'svg', 'svg', name + '.svg'), encoding='utf-8').read()
        return text.replace('<svg ', '<svg fill="#ffffff" ', 1)
    if kind == 'gen':
        return generated(name)
    sys.exit(f'unknown glyph source {source}')


def main():
    gi = json.load(open(os.path.join(NPM, '@iconify-json', 'game-icons', 'icons.json'), encoding='utf-8'))
    fields, glyphs = {}, []
    for line in open(os.path.join(HERE, 'plan.tsv'), encoding='utf-8'):
        if line.startswith('#') or not line.strip():
            continue
        field, index, source = line.rstrip('\n').split('\t')[:3]
        if source in NOT_ICONS:
            continue
        if source not in glyphs:
            glyphs.append(source)
        entries = fields.setdefault(field, [])
        index = int(index)
        while len(entries) <= index:
            entries.append(None)
        entries[index] = source
    os.makedirs(os.path.join(BUILD, 'svg'), exist_ok=True)
    jobs = []
    for k, g in enumerate(glyphs):
        p = os.path.join(BUILD, 'svg', f'{k}.svg')
        open(p, 'w', encoding='utf-8').write(glyph_svg(g, gi))
        jobs.append((p, os.path.join(BUILD, f'{k}.png')))
    with cf.ThreadPoolExecutor(8) as ex:
        list(ex.map(lambda j: subprocess.run(['rsvg-convert', '-w', str(CELL), '-h', str(CELL), '-o', j[1], j[0]], check=True), jobs))

    stride = CELL + 2 * PAD
    nrows = (len(glyphs) + COLS - 1) // COLS
    W, H = COLS * stride, nrows * stride
    atlas = [bytearray(W * 4) for _ in range(H)]
    cells = {}
    for k, g in enumerate(glyphs):
        w, h, rows = pngio.read(jobs[k][1])
        x0, y0 = (k % COLS) * stride + PAD, (k // COLS) * stride + PAD
        for y in range(h):
            atlas[y0 + y][x0 * 4:(x0 + w) * 4] = rows[y]
        cells[g] = [x0, y0, CELL, CELL]
    os.makedirs(OUT, exist_ok=True)
    pngio.write(os.path.join(OUT, 'icons.png'), W, H, atlas)
    meta = {'picture': 'icons.png', 'width': W, 'height': H, 'origin': 'top-left', 'cell': CELL,
            'blank': [g for g in glyphs if g == 'gen:one-pixel'],
            'glyphs': {g: cells[g] for g in glyphs},
            'fields': {f: [e for e in entries] for f, entries in fields.items()}}
    with open(os.path.join(OUT, 'icons.json'), 'w', encoding='utf-8') as f:
        json.dump(meta, f, indent=0, separators=(',', ':'))
    print(f'{len(fields)} fields, {len(glyphs)} glyphs, atlas {W}x{H}, {os.path.getsize(os.path.join(OUT, "icons.png")) // 1024} KB')


if __name__ == '__main__':
    main()
