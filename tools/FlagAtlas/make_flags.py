#!/usr/bin/env python3
"""Builds the flag atlas assets/flags/flags.png + flags.json from plan.tsv.

Every flag id gets one 60x40 cell: real flags are the package drawings (tools/asset-sources), the others are drawn here
from a small heraldic vocabulary (stripes, crosses, cantons, stars, crescents, crowns, suns) in colours that suit the
name: the base country's own colours for its variants, recipes for well-known historical flags, plain colour bands for
names that must carry no emblem. A generated flag that looks too much like an earlier one gets its seed raised; the
chosen seeds are written back into plan.tsv, so a run always gives the same pictures.

Needs rsvg-convert (Debian librsvg2-bin) and `npm ci` in tools/asset-sources. Run: python3 tools/FlagAtlas/make_flags.py
"""
import colorsys
import concurrent.futures as cf
import hashlib
import json
import os
import random
import re
import shutil
import subprocess
import sys

import pngio

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.normpath(os.path.join(HERE, '..', '..'))
NPM = os.path.join(ROOT, 'tools', 'asset-sources', 'node_modules')
BUILD = os.path.join(HERE, 'build')
OUT = os.path.join(ROOT, 'assets', 'flags')
CW, CH, PAD, COLS = 60, 40, 1, 40
CAPACITY = 1640
WHITE = CAPACITY  # the extra cell of the white flag (id -1)

# --- colours ------------------------------------------------------------------------------------------------------
TINCTURES = {
    'red': '#c8102e', 'crimson': '#9b1b30', 'blue': '#0033a0', 'navy': '#002157', 'sky': '#5b9bd5', 'green': '#00843d',
    'dark green': '#1e4d2b', 'gold': '#f2c200', 'yellow': '#ffd100', 'white': '#ffffff', 'black': '#101010',
    'purple': '#5b2a86', 'orange': '#f07c00', 'maroon': '#7b1c2e', 'teal': '#00797c',
}
NEUTRAL = ['#8c8c8c', '#6e6e6e', '#b0a89a', '#7d6b57', '#5c5148', '#a39382', '#c9c0b0', '#4f5559', '#8a7f70', '#9e9e92',
           '#6b6257', '#d6d0c4']
COLOURS = {'white': '#ffffff', 'blue': '#1f3fbf', 'red': '#d21f1f', 'green': '#1f9d3a', 'black': '#141414',
           'violet': '#7a2fbf', 'skyblue': '#66b8ff', 'yellow': '#ffd21f', 'light green': '#8fe08a', 'light red': '#ff7a7a',
           'pink': '#ff9ccf', 'orange': '#ff8c1a', 'brown': '#7a4a22', 'dark green': '#145a26', 'beige': '#e8d9b5',
           'gray': '#8c8c8c'}


def hx(c):
    c = c.lstrip('#')
    if len(c) == 3:
        c = ''.join(ch * 2 for ch in c)
    return tuple(int(c[i:i + 2], 16) for i in (0, 2, 4))


def lum(c):
    r, g, b = hx(c)
    return 0.299 * r + 0.587 * g + 0.114 * b


def dist(a, b):
    return sum(abs(x - y) for x, y in zip(hx(a), hx(b)))


def contrast(field, pool=('#ffffff', '#f2c200', '#101010', '#c8102e')):
    """A colour that stands out on `field`."""
    best = max(pool, key=lambda c: dist(c, field) + (60 if abs(lum(c) - lum(field)) > 90 else 0))
    return best


# --- shapes on a 300x200 box ----------------------------------------------------------------------------------------
def rect(x, y, w, h, c):
    return f'<rect x="{x:.1f}" y="{y:.1f}" width="{w:.1f}" height="{h:.1f}" fill="{c}"/>'


def poly(points, c):
    return '<polygon points="' + ' '.join(f'{x:.1f},{y:.1f}' for x, y in points) + f'" fill="{c}"/>'


def star_points(cx, cy, r, n=5, inner=0.4, rot=-90):
    import math
    pts = []
    for k in range(2 * n):
        rr = r if k % 2 == 0 else r * inner
        a = math.radians(rot + k * 180 / n)
        pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    return pts


def charge(kind, cx, cy, s, c, field):
    """An emblem of size s centred at (cx, cy)."""
    import math
    if kind == 'star':
        return poly(star_points(cx, cy, s), c)
    if kind == 'star7':
        return poly(star_points(cx, cy, s, 7, 0.5), c)
    if kind == 'star8':
        return poly(star_points(cx, cy, s, 8, 0.55), c)
    if kind == 'disc':
        return f'<circle cx="{cx}" cy="{cy}" r="{s * 0.8:.1f}" fill="{c}"/>'
    if kind == 'ring':
        return f'<circle cx="{cx}" cy="{cy}" r="{s * 0.75:.1f}" fill="none" stroke="{c}" stroke-width="{s * 0.22:.1f}"/>'
    if kind == 'crescent':
        return (f'<circle cx="{cx - s * 0.15:.1f}" cy="{cy}" r="{s * 0.8:.1f}" fill="{c}"/>'
                f'<circle cx="{cx + s * 0.1:.1f}" cy="{cy}" r="{s * 0.65:.1f}" fill="{field}"/>'
                + poly(star_points(cx + s * 0.5, cy, s * 0.33), c))
    if kind == 'sun':
        rays = ''.join(poly([(cx + s * 0.45 * math.cos(math.radians(a - 8)), cy + s * 0.45 * math.sin(math.radians(a - 8))),
                             (cx + s * math.cos(math.radians(a)), cy + s * math.sin(math.radians(a))),
                             (cx + s * 0.45 * math.cos(math.radians(a + 8)), cy + s * 0.45 * math.sin(math.radians(a + 8)))], c)
                       for a in range(0, 360, 30))
        return rays + f'<circle cx="{cx}" cy="{cy}" r="{s * 0.45:.1f}" fill="{c}"/>'
    if kind == 'lozenge':
        return poly([(cx, cy - s), (cx + s * 0.7, cy), (cx, cy + s), (cx - s * 0.7, cy)], c)
    if kind == 'crown':
        b = cy + s * 0.5
        return poly([(cx - s, b), (cx - s, cy - s * 0.5), (cx - s * 0.5, cy), (cx, cy - s * 0.7), (cx + s * 0.5, cy),
                     (cx + s, cy - s * 0.5), (cx + s, b)], c) + rect(cx - s, b + s * 0.1, 2 * s, s * 0.25, c)
    if kind == 'ringstars':
        return ''.join(poly(star_points(cx + s * math.cos(math.radians(a)), cy + s * math.sin(math.radians(a)), s * 0.2), c)
                       for a in range(0, 360, 30))
    if kind == 'cross':
        w = s * 0.38
        return rect(cx - w / 2, cy - s, w, 2 * s, c) + rect(cx - s, cy - w / 2, 2 * s, w, c)
    if kind == 'three':
        return ''.join(poly(star_points(cx + dx, cy, s * 0.42), c) for dx in (-s * 0.95, 0, s * 0.95))
    if kind == 'globe':
        return (f'<circle cx="{cx}" cy="{cy}" r="{s * 0.8:.1f}" fill="none" stroke="{c}" stroke-width="{s * 0.12:.1f}"/>'
                f'<ellipse cx="{cx}" cy="{cy}" rx="{s * 0.35:.1f}" ry="{s * 0.8:.1f}" fill="none" stroke="{c}" stroke-width="{s * 0.1:.1f}"/>'
                + rect(cx - s * 0.8, cy - s * 0.05, s * 1.6, s * 0.1, c))
    if kind == 'lambda':
        return poly([(cx - s * 0.7, cy + s * 0.8), (cx - s * 0.1, cy - s * 0.8), (cx + s * 0.1, cy - s * 0.8),
                     (cx + s * 0.7, cy + s * 0.8), (cx + s * 0.38, cy + s * 0.8), (cx, cy - s * 0.25),
                     (cx - s * 0.38, cy + s * 0.8)], c)
    return ''


CHARGES = ['star', 'star7', 'star8', 'disc', 'ring', 'crescent', 'sun', 'lozenge', 'crown', 'cross', 'three']


def layout(kind, cols):
    """A field of 300x200 in the given colours. Returns (svg, (cx, cy, size, colour under the charge place))."""
    a = cols[0]
    b = cols[1 % len(cols)]
    c = cols[2 % len(cols)]
    if kind == 'h3':
        return rect(0, 0, 300, 67, a) + rect(0, 66, 300, 68, b) + rect(0, 133, 300, 67, c), (150, 100, 26, b)
    if kind == 'v3':
        return rect(0, 0, 101, 200, a) + rect(100, 0, 101, 200, b) + rect(200, 0, 100, 200, c), (150, 100, 30, b)
    if kind == 'h2':
        return rect(0, 0, 300, 100, a) + rect(0, 100, 300, 100, b), (60, 50, 28, a)
    if kind == 'v2':
        return rect(0, 0, 150, 200, a) + rect(150, 0, 150, 200, b), (75, 100, 34, a)
    if kind == 'nordic':
        return rect(0, 0, 300, 200, a) + rect(80, 0, 40, 200, b) + rect(0, 80, 300, 40, b), (220, 50, 0, a)
    if kind == 'saltire':
        return rect(0, 0, 300, 200, a) + poly([(0, 0), (30, 0), (300, 180), (300, 200), (270, 200), (0, 20)], b) + \
            poly([(300, 0), (270, 0), (0, 180), (0, 200), (30, 200), (300, 20)], b), (150, 100, 0, b)
    if kind == 'triangle':
        return rect(0, 0, 300, 100, b) + rect(0, 100, 300, 100, c) + poly([(0, 0), (130, 100), (0, 200)], a), (45, 100, 22, a)
    if kind == 'canton':
        return rect(0, 0, 300, 200, a) + rect(0, 0, 130, 100, b), (65, 50, 32, b)
    if kind == 'bordure':
        return rect(0, 0, 300, 200, b) + rect(22, 22, 256, 156, a), (150, 100, 42, a)
    if kind == 'bend':
        return rect(0, 0, 300, 200, a) + poly([(0, 200), (300, 0), (300, 200)], b), (75, 55, 26, a)
    if kind == 'quartered':
        return rect(0, 0, 150, 100, a) + rect(150, 0, 150, 100, b) + rect(0, 100, 150, 100, b) + rect(150, 100, 150, 100, a), (75, 50, 26, a)
    if kind == 'fimbriated':
        return rect(0, 0, 300, 200, a) + rect(0, 70, 300, 60, b) + rect(0, 82, 300, 36, c), (150, 40, 0, a)
    if kind == 'hoistbar':
        return rect(0, 0, 300, 100, b) + rect(0, 100, 300, 100, c) + rect(0, 0, 100, 200, a), (50, 100, 30, a)
    if kind == 'stripes':
        n = 7 if len(cols) < 3 else 9
        s = ''.join(rect(0, i * 200 / n, 300, 200 / n + 0.5, a if i % 2 == 0 else b) for i in range(n))
        return s + rect(0, 0, 120, 200 * 4 / n, c if len(cols) > 2 else a), (60, 400 / n, 30, c if len(cols) > 2 else a)
    if kind == 'chevron':
        return rect(0, 0, 300, 100, b) + rect(0, 100, 300, 100, c) + poly([(0, 0), (40, 0), (150, 100), (40, 200), (0, 200)], a) + \
            poly([(0, 30), (110, 100), (0, 170)], c if c != a else b), (45, 100, 0, a)
    if kind == 'centred':
        return rect(0, 0, 300, 200, a) + rect(128, 0, 44, 200, b) + rect(0, 78, 300, 44, b), (150, 100, 0, b)
    if kind == 'triband':
        return rect(0, 0, 300, 50, a) + rect(0, 50, 300, 100, b) + rect(0, 150, 300, 50, a), (150, 100, 36, b)
    if kind == 'vtriband':
        return rect(0, 0, 75, 200, a) + rect(75, 0, 150, 200, b) + rect(225, 0, 75, 200, a), (150, 100, 42, b)
    return rect(0, 0, 300, 200, a), (150, 100, 48, a)


LAYOUTS = ['h3', 'v3', 'h2', 'v2', 'nordic', 'saltire', 'triangle', 'canton', 'bordure', 'bend', 'quartered',
           'fimbriated', 'hoistbar', 'stripes', 'chevron', 'centred', 'triband', 'vtriband', 'plain']
PLAIN_LAYOUTS = ['h3', 'v3', 'h2', 'v2', 'triband', 'vtriband']


def svg(body):
    return f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 300 200" width="300" height="200">{body}</svg>'


def nested(path):
    """A package drawing stretched over the 300x200 box."""
    inner = open(path, encoding='utf-8').read()
    inner = re.sub(r'<\?xml[^>]*>', '', inner)
    inner = re.sub(r'<!DOCTYPE[^>]*>', '', inner)
    m = re.search(r'<svg\b[^>]*>', inner)
    tag = m.group(0)
    attrs = dict(re.findall(r'\s([\w:-]+)="([^"]*)"', tag))
    if 'viewBox' not in attrs:
        w = re.sub(r'[^\d.]', '', attrs.get('width', '300')) or '300'
        h = re.sub(r'[^\d.]', '', attrs.get('height', '200')) or '200'
        attrs['viewBox'] = f'0 0 {w} {h}'
    for k in ('width', 'height', 'x', 'y', 'preserveAspectRatio', 'style'):
        attrs.pop(k, None)
    new = '<svg x="0" y="0" width="300" height="200" preserveAspectRatio="none"' + ''.join(f' {k}="{v}"' for k, v in attrs.items()) + '>'
    return inner[:m.start()] + new + inner[m.end():]


def src(spec):
    return os.path.join(NPM, spec[4:]) if spec.startswith('npm:') else os.path.join(HERE, spec)


# --- palettes of real flags -----------------------------------------------------------------------------------------
def palette_of(svg_path, cache={}):
    """The 2 to 4 main colours of a real flag, most area first."""
    if svg_path in cache:
        return cache[svg_path]
    os.makedirs(os.path.join(BUILD, 'pal'), exist_ok=True)
    out = os.path.join(BUILD, 'pal', hashlib.md5(svg_path.encode()).hexdigest() + '.png')
    if not os.path.exists(out):
        subprocess.run(['rsvg-convert', '-w', '30', '-h', '20', '-o', out, svg_path], check=True)
    w, h, rows = pngio.read(out)
    counts = {}
    for row in rows:
        for x in range(w):
            r, g, b, a = row[x * 4:x * 4 + 4]
            if a < 200:
                continue
            key = (r // 24, g // 24, b // 24)
            counts.setdefault(key, [0, 0, 0, 0])
            e = counts[key]
            e[0] += 1; e[1] += r; e[2] += g; e[3] += b
    cols = []
    for n, r, g, b in sorted(counts.values(), reverse=True):
        c = '#%02x%02x%02x' % (r // n, g // n, b // n)
        if n >= w * h * 0.05 and all(dist(c, o) > 90 for o in cols):
            cols.append(c)
        if len(cols) == 4:
            break
    cache[svg_path] = cols or ['#ffffff']
    return cache[svg_path]


def fi_svg(code):
    return os.path.join(NPM, 'country-flag-icons', '3x2', code.upper() + '.svg')


# --- recipes ----------------------------------------------------------------------------------------------------------
def recipe(text):
    """'layout:c1,c2,c3 + charge:colour@x,y,s + …' -> SVG body."""
    parts = [p.strip() for p in text.split('+')]
    kind, _, cols = parts[0].partition(':')
    cols = [TINCTURES.get(c, c) for c in cols.split(',')]
    body, (cx, cy, s, under) = layout(kind, cols)
    for p in parts[1:]:
        name, _, rest = p.partition(':')
        colour, _, place = rest.partition('@')
        colour = TINCTURES.get(colour, colour)
        if name == 'band':  # band:colour@y,h
            y, hgt = (float(v) for v in place.split(','))
            body += rect(0, y, 300, hgt, colour)
            continue
        if name == 'vband':
            x, wid = (float(v) for v in place.split(','))
            body += rect(x, 0, wid, 200, colour)
            continue
        if name == 'canton':
            body += rect(0, 0, 130, 100, colour)
            continue
        px, py, ps = cx, cy, s or 30
        if place:
            px, py, ps = (float(v) for v in place.split(','))
        body += charge(name, px, py, ps, colour, under)
    return body


RECIPES = {}


def load_recipes():
    for line in open(os.path.join(HERE, 'recipes.txt'), encoding='utf-8'):
        line = line.strip()
        if line and not line.startswith('#'):
            i, _, r = line.partition('=')
            for piece in i.split(','):
                RECIPES[int(piece)] = r.split(' # ')[0].strip()


# --- generated designs --------------------------------------------------------------------------------------------------
def design(row, seed):
    i, name, kind, svgsrc, base, notes, patron = row['id'], row['name'], row['kind'], row['svg'], row['base'], row['notes'], row['patron_svg']
    rng = random.Random(f'{i}:{seed}')
    low = name.lower()
    code = re.search(r'fi:([a-z]{2})', base + ' ' + notes)
    basecols = palette_of(fi_svg(code.group(1))) if code and os.path.exists(fi_svg(code.group(1))) else None
    if kind == 'colour':
        return rect(0, 0, 300, 200, svgsrc or COLOURS.get(low.split(' |')[0], '#ffffff'))
    if i in RECIPES:
        return recipe(RECIPES[i])
    if kind == 'plain':
        # names that must carry no emblem: bands of the base colours, or muted neutral bands
        cols = list(basecols) if basecols and 'fascism' in low else [NEUTRAL[(i * 7 + k * 5 + seed) % len(NEUTRAL)] for k in range(3)]
        while len(cols) < 3:
            cols.append(NEUTRAL[(i + len(cols) + seed) % len(NEUTRAL)])
        rng.shuffle(cols)
        return layout(rng.choice(PLAIN_LAYOUTS), cols)[0]
    if kind == 'variant' and 'duplicate-name' in notes and svgsrc:
        # the real flag with a small distinguishing mark
        mark = rng.randrange(6)
        c = ['#f2c200', '#ffffff', '#c8102e', '#0033a0', '#101010', '#00843d'][(mark + seed) % 6]
        marks = [rect(0, 0, 300, 14, c) + rect(0, 186, 300, 14, c),
                 rect(0, 0, 44, 200, c) + charge('star', 22, 100, 16, contrast(c), c),
                 f'<circle cx="150" cy="100" r="40" fill="{c}"/>' + charge('star', 150, 100, 30, contrast(c), c),
                 f'<rect x="6" y="6" width="288" height="188" fill="none" stroke="{c}" stroke-width="12"/>' + charge('crown', 150, 100, 28, c, '#000'),
                 rect(0, 0, 110, 80, c) + charge('sun', 55, 40, 28, contrast(c), c),
                 poly([(0, 0), (90, 100), (0, 200)], c)]
        return nested(src(svgsrc)) + marks[mark]
    cols = list(basecols) if basecols else None
    if not cols:
        cols = heraldic(rng, low)
    while len(cols) < 3:
        extra = contrast(cols[-1])
        cols.append(extra if extra not in cols else rng.choice(list(TINCTURES.values())))
    fields = cols[:3]
    rng.shuffle(fields) if 'alternative' in low or 'dated' in notes or not basecols else None
    emblem = rng.choice(CHARGES)
    lay = rng.choice(LAYOUTS)
    if any(w in low for w in ('union', 'league', 'council', 'organization', 'organisation', 'community', 'federation',
                              'pact', 'entente', 'international', 'allies', 'axis', 'co-operation', 'cooperation')) and not basecols:
        fields = [rng.choice(['#1f5fa8', '#0a3d7a', '#ffffff', '#2e7d32', '#7a1f2b']), '#ffffff', '#f2c200']
        lay = rng.choice(['plain', 'bordure', 'triband'])
        emblem = rng.choice(['ringstars', 'globe', 'ring', 'three'])
    if 'empire' in low or 'khanate' in low or 'kingdom' in low or 'monarchy' in low or 'tsardom' in low or 'sultanate' in low:
        emblem = rng.choice(['crown', 'sun', 'star8', 'crescent'] if not basecols else ['crown'])
    if 'socialism' in low or 'socialist' in low or 'soviet' in low or "people's republic" in low:
        fields = ['#c8102e'] + [c for c in fields if dist(c, '#c8102e') > 120][:2]
        while len(fields) < 3:
            fields.append('#f2c200')
        lay = rng.choice(['canton', 'hoistbar', 'triband', 'plain', 'h2'])
        emblem = 'star'
        return socialist(lay, fields, rng)
    if 'democracy' in low:
        emblem = rng.choice(['ringstars', 'three'])
    if 'liberalism' in low:
        emblem = 'sun'
    if 'islamism' in low or 'caliphate' in low or low.startswith('islam'):
        fields = ['#00843d'] + [c for c in fields if dist(c, '#00843d') > 120][:2]
        while len(fields) < 3:
            fields.append('#ffffff')
        lay = rng.choice(['hoistbar', 'h3', 'v2', 'plain'])
        emblem = 'crescent'
    if 'libertarianism' in low:
        fields = ['#ffd100', '#101010', '#ffd100']
        lay, emblem = rng.choice(['bend', 'h2', 'triband']), rng.choice(['star', 'disc'])
    if 'neutrality' in low:
        return layout('centred', ['#ffffff', fields[0] if lum(fields[0]) < 200 else fields[1]])[0]
    if 'theocracy' in low:
        emblem = rng.choice(['cross', 'crescent', 'sun'])
    body, (cx, cy, s, under) = layout(lay, fields)
    if 'colony' in low or 'protectorate' in low or 'mandate' in low or 'province of portugal' in low:
        return colonial(low, cols, rng)
    if patron:
        pc = palette_of(src(patron))
        body += canton_of(pc)
        cx, cy, s, under = (215, 100, 28, fields[0]) if lay not in ('v3', 'vtriband') else (150, 150, 22, fields[1])
    if s:
        c = contrast(under, tuple(x for x in ('#ffffff', '#f2c200', '#101010', '#c8102e') + tuple(fields) if dist(x, under) > 160) or ('#ffffff', '#101010'))
        body += charge(emblem, cx, cy, s, c, under)
    return body


def heraldic(rng, low):
    """Two or three tinctures for a name with no real base flag, chosen by its words."""
    by_word = [('red', ['#c8102e']), ('white', ['#ffffff']), ('black', ['#101010']), ('green', ['#00843d']),
               ('blue', ['#0033a0']), ('yellow', ['#ffd100']), ('golden', ['#f2c200']), ('orange', ['#f07c00']),
               ('cossack', ['#0033a0', '#ffd100', '#c8102e']), ('khan', ['#5b9bd5', '#f2c200']),
               ('rome', ['#9b1b30', '#f2c200']), ('roman', ['#9b1b30', '#f2c200']), ('egypt', ['#f2c200', '#0033a0', '#c8102e']),
               ('persia', ['#00843d', '#ffffff', '#c8102e']), ('empire', ['#5b2a86', '#f2c200']), ('caucasus', ['#00843d', '#ffffff']),
               ('siberia', ['#ffffff', '#00843d']), ('ural', ['#00843d', '#ffffff', '#0033a0']), ('volga', ['#0033a0', '#ffffff', '#00843d']),
               ('africa', ['#00843d', '#ffd100', '#c8102e']), ('arab', ['#101010', '#ffffff', '#00843d']), ('celtic', ['#00843d', '#ffffff', '#f07c00']),
               ('slav', ['#ffffff', '#0033a0', '#c8102e']), ('balkan', ['#0033a0', '#ffffff', '#c8102e']), ('nordic', ['#0033a0', '#ffd100']),
               ('turk', ['#5b9bd5', '#ffffff']), ('mongol', ['#5b9bd5', '#c8102e', '#f2c200']), ('china', ['#c8102e', '#f2c200']),
               ('greek', ['#0033a0', '#ffffff']), ('greece', ['#0033a0', '#ffffff']), ('sea', ['#0033a0', '#ffffff'])]
    for w, cols in by_word:
        if w in low:
            out = list(cols)
            while len(out) < 3:
                out.append(rng.choice([c for c in TINCTURES.values() if all(dist(c, o) > 150 for o in out)] or ['#ffffff']))
            return out
    metals = ['#ffffff', '#f2c200']
    colours = [TINCTURES[k] for k in ('red', 'blue', 'green', 'black', 'purple', 'crimson', 'navy', 'sky', 'maroon', 'teal', 'orange')]
    a, b = rng.sample(colours, 2)
    return rng.choice([[a, rng.choice(metals), b], [rng.choice(metals), a, b], [a, b, rng.choice(metals)]])


def socialist(lay, fields, rng):
    """Red with a gold star, the country's own colours kept in a band, bar or border: never a hammer and sickle."""
    red, x, y = fields[0], fields[1], fields[2]
    star_c = '#f2c200' if dist(red, '#f2c200') > 200 else '#ffffff'
    k = rng.randrange(8)
    if k == 0:
        return rect(0, 0, 300, 200, red) + rect(0, 134, 300, 66, x) + charge('star', 55, 48, 28, star_c, red)
    if k == 1:
        return rect(0, 0, 300, 200, red) + rect(0, 0, 100, 200, x) + charge('star', 200, 100, 40, star_c, red)
    if k == 2:
        return rect(0, 0, 300, 200, x) + rect(0, 50, 300, 100, red) + charge('star', 150, 100, 36, star_c, red)
    if k == 3:
        return rect(0, 0, 300, 200, red) + rect(0, 0, 130, 100, x) + charge('star', 65, 50, 30, red if dist(x, red) > 150 else star_c, x)
    if k == 4:
        return rect(0, 0, 300, 200, red) + rect(0, 140, 300, 30, x) + rect(0, 170, 300, 30, y) + charge('star', 150, 70, 40, star_c, red)
    if k == 5:
        return rect(0, 0, 300, 200, x) + poly([(0, 0), (150, 100), (0, 200)], red) + charge('star', 45, 100, 24, star_c, red)
    if k == 6:
        return rect(0, 0, 100, 200, x) + rect(100, 0, 100, 200, red) + rect(200, 0, 100, 200, y) + charge('star', 150, 100, 34, star_c, red)
    return rect(0, 0, 300, 200, red) + f'<rect x="0" y="0" width="300" height="200" fill="none" stroke="{x}" stroke-width="36"/>' + charge('star', 150, 100, 44, star_c, red)


def canton_of(pc):
    cols = (pc + ['#ffffff', '#101010'])[:3]
    return rect(0, 0, 130, 100, cols[0]) + rect(0, 33, 130, 34, cols[1]) + rect(0, 66, 130, 34, cols[2]) + \
        f'<rect x="0" y="0" width="130" height="100" fill="none" stroke="#ffffff" stroke-width="4"/>'


def union_canton():
    return (rect(0, 0, 150, 100, '#012169') + poly([(0, 0), (18, 0), (150, 88), (150, 100), (132, 100), (0, 12)], '#ffffff')
            + poly([(150, 0), (132, 0), (0, 88), (0, 100), (18, 100), (150, 12)], '#ffffff')
            + rect(0, 36, 150, 28, '#ffffff') + rect(61, 0, 28, 100, '#ffffff') + rect(0, 42, 150, 16, '#c8102e') + rect(67, 0, 16, 100, '#c8102e'))


def colonial(low, cols, rng):
    badge = cols[0] if lum(cols[0]) < 230 else cols[1]
    if 'german' in low:
        return rect(0, 0, 300, 67, '#101010') + rect(0, 66, 300, 68, '#ffffff') + rect(0, 133, 300, 67, '#c8102e') + \
            f'<circle cx="150" cy="100" r="30" fill="{badge}"/>'
    if 'french' in low:
        return rect(0, 0, 300, 200, badge) + rect(0, 0, 40, 100, '#0033a0') + rect(40, 0, 40, 100, '#ffffff') + rect(80, 0, 40, 100, '#c8102e')
    if 'portug' in low:
        return rect(0, 0, 120, 200, '#00843d') + rect(120, 0, 180, 200, '#c8102e') + f'<circle cx="120" cy="100" r="36" fill="{badge}" stroke="#f2c200" stroke-width="8"/>'
    field = '#012169' if rng.random() < 0.7 else '#c8102e'
    other = cols[1] if len(cols) > 1 else '#ffffff'
    return rect(0, 0, 300, 200, field) + union_canton() + f'<circle cx="225" cy="100" r="38" fill="#ffffff"/>' + \
        f'<circle cx="225" cy="100" r="32" fill="{badge}"/>' + rect(205, 95, 40, 10, other if dist(other, badge) > 80 else contrast(badge))


def white_flag():
    return rect(0, 0, 300, 200, '#f4f4f0') + f'<rect x="3" y="3" width="294" height="194" fill="none" stroke="#c8c8c0" stroke-width="6"/>'


# --- build ------------------------------------------------------------------------------------------------------------------
def read_plan():
    lines = open(os.path.join(HERE, 'plan.tsv'), encoding='utf-8').read().split('\n')
    head = lines[0].split('\t')
    rows = []
    for line in lines[1:]:
        if not line:
            continue
        cols = (line.split('\t') + [''] * len(head))[:len(head)]
        r = dict(zip(head, cols))
        r['id'] = int(r['id'])
        rows.append(r)
    return head, rows


def write_plan(head, rows):
    with open(os.path.join(HERE, 'plan.tsv'), 'w', encoding='utf-8') as f:
        f.write('\t'.join(head) + '\n')
        for r in rows:
            f.write('\t'.join(str(r[h]) for h in head) + '\n')


def render(job):
    path, out = job
    subprocess.run(['rsvg-convert', '-w', str(CW), '-h', str(CH), '-o', out, path], check=True)
    return out


def thumb(png):
    w, h, rows = pngio.read(png)
    t = []
    for ty in range(4):
        for tx in range(6):
            acc, n = [0, 0, 0], 0
            for y in range(ty * h // 4, (ty + 1) * h // 4, 2):
                for x in range(tx * w // 6, (tx + 1) * w // 6, 2):
                    n += 1
                    for k in range(3):
                        acc[k] += rows[y][x * 4 + k]
            t.extend(v / n / 255 for v in acc)
    return t


def main():
    if not shutil.which('rsvg-convert'):
        sys.exit('rsvg-convert is missing: apt-get install librsvg2-bin')
    load_recipes()
    head, rows = read_plan()
    os.makedirs(os.path.join(BUILD, 'svg'), exist_ok=True)
    os.makedirs(os.path.join(BUILD, 'png'), exist_ok=True)
    seeds = {r['id']: int(r['seed'] or 0) for r in rows}
    generated = {r['id'] for r in rows if not (r['kind'] == 'real' and r['svg']) and r['id'] not in RECIPES and r['kind'] != 'colour'}

    def make(r):
        i = r['id']
        if r['kind'] == 'real' and r['svg']:
            return src(r['svg'])
        body = white_flag() if r['kind'] == 'spare' or i == 290 else design(r, seeds[i])
        p = os.path.join(BUILD, 'svg', f'{i}.svg')
        open(p, 'w', encoding='utf-8').write(svg(body))
        return p

    todo = rows
    pngs = {}
    thumbs = {}
    for attempt in range(5):
        jobs = [(make(r), os.path.join(BUILD, 'png', f"{r['id']}.png")) for r in todo]
        with cf.ThreadPoolExecutor(os.cpu_count() // 2 or 2) as ex:
            list(ex.map(render, jobs))
        for r in todo:
            pngs[r['id']] = os.path.join(BUILD, 'png', f"{r['id']}.png")
            thumbs[r['id']] = thumb(pngs[r['id']])
        # a generated flag must differ from every flag before it (and every real flag)
        clash = []
        for r in rows:
            i = r['id']
            if i not in generated or r['kind'] in ('spare',):
                continue
            ti = thumbs[i]
            for j in thumbs:
                if j == i or (j > i and j in generated) or rows_by_id[j]['kind'] == 'spare':
                    continue
                if sum(abs(a - b) for a, b in zip(ti, thumbs[j])) / len(ti) < 0.035:
                    clash.append(r)
                    if attempt == 4:
                        print(f'  {i} {r["name"]} stays close to {j} {rows_by_id[j]["name"]}')
                    break
        print(f'pass {attempt}: {len(todo)} drawn, {len(clash)} too close to another flag')
        if not clash:
            break
        for r in clash:
            seeds[r['id']] += 1
            r['seed'] = str(seeds[r['id']])
        todo = clash
    write_plan(head, rows)

    # white flag cell
    p = os.path.join(BUILD, 'svg', 'white.svg')
    open(p, 'w', encoding='utf-8').write(svg(white_flag()))
    pngs[WHITE] = render((p, os.path.join(BUILD, 'png', 'white.png')))
    pack(pngs)


def pack(pngs):
    n = CAPACITY + 1
    sw, sh = CW + 2 * PAD, CH + 2 * PAD
    nrows = (n + COLS - 1) // COLS
    W, H = COLS * sw, nrows * sh
    atlas = [bytearray(W * 4) for _ in range(H)]
    rects = {}
    for k in range(n):
        w, h, rows = pngio.read(pngs[k])
        assert (w, h) == (CW, CH), pngs[k]
        x0, y0 = (k % COLS) * sw, (k // COLS) * sh
        for y in range(-PAD, h + PAD):
            src_row = rows[min(max(y, 0), h - 1)]
            line = bytes(src_row[0:4]) * PAD + bytes(src_row) + bytes(src_row[-4:]) * PAD
            atlas[y0 + PAD + y][x0 * 4:(x0 + sw) * 4] = line
        rects['white' if k == WHITE else str(k)] = [x0 + PAD, y0 + PAD, CW, CH]
    os.makedirs(OUT, exist_ok=True)
    pngio.write(os.path.join(OUT, 'flags.png'), W, H, atlas)
    meta = {'picture': 'flags.png', 'width': W, 'height': H, 'origin': 'top-left', 'cell': [CW, CH],
            'white': rects.pop('white'), 'flags': [rects[str(i)] for i in range(CAPACITY)]}
    with open(os.path.join(OUT, 'flags.json'), 'w', encoding='utf-8') as f:
        json.dump(meta, f, separators=(',', ':'))
    print(f'atlas {W}x{H}, {os.path.getsize(os.path.join(OUT, "flags.png")) // 1024} KB')


if __name__ == '__main__':
    _, _rows = read_plan()
    rows_by_id = {r['id']: r for r in _rows}
    main()
