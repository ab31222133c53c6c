#!/usr/bin/env python3
"""Writes the flag catalogue's data, assets/flags/names/<code>.json (the display name of every named flag id in one
language) and assets/flags/tags.json (the shared tag sets and the tag string of every named id), from the hand-written
lists beside this file: the English names, per language a lexicon of names, a list of qualifiers and the rows fixed by
hand, the shared tag sets and the hand-written tags. Deterministic: the same lists give the same files."""
import json, os, re, sys, unicodedata

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.normpath(os.path.join(HERE, '..', '..'))
OUT = os.path.join(ROOT, 'assets', 'flags')
MARKS = {'␠': ' ', '␣': '\u00a0'}

# code: the dash its year ranges are written with, and whether every word must be in its lexicon. A language that is
# not complete shows the English name of a flag whose words it does not all have yet.
LANGUAGES = {
    'RU': ('-', True),
    'ES': ('–', True),
    'PT': ('–', True),
    'PL': ('–', True),
    'TR': ('-', True),
}


def unmark(s):
    for k, v in MARKS.items():
        s = s.replace(k, v)
    return s


def read_eq(name, fields, optional=False):
    path = os.path.join(HERE, name)
    if optional and not os.path.exists(path):
        return []
    rows = []
    for line in open(path, encoding='utf-8'):
        line = line.rstrip('\n')
        if not line.strip() or line.startswith('#'):
            continue
        parts = [p.strip() for p in (line + ' ').split(' = ')]
        if len(parts) != fields:
            sys.exit(f'{name}: expected {fields} fields: {line}')
        rows.append([unmark(p) for p in parts])
    return rows


def ids_of(text):
    out = []
    for piece in filter(None, (p.strip() for p in text.split(','))):
        a, _, b = piece.partition('-')
        out.extend(range(int(a), int(b or a) + 1))
    return out


names = {}
for line in open(os.path.join(HERE, 'names-en.tsv'), encoding='utf-8'):
    if line.startswith('#') or not line.strip():
        continue
    cols = line.rstrip('\n').split('\t')
    names[int(cols[0])] = cols[1]

# per language: words by English word, qualifiers by lower-cased English qualifier, fixed names by id; an empty
# translation is a word left to translate
lexicons, qualifiers, overrides = {}, {}, {}
for code in LANGUAGES:
    c = code.lower()
    lexicons[code] = {en: t for en, t in read_eq(f'lexicon-{c}.txt', 2) if t}
    qualifiers[code] = {en.lower(): t for en, t in read_eq(f'qualifiers-{c}.txt', 2) if t}
    overrides[code] = {int(i): (en, t) for i, en, t in read_eq(f'overrides-{c}.txt', 3, optional=True) if t}
# the English words a qualifier may be a tag of: those of the complete lexicons
english_words = set().union(*(set(lexicons[c]) for c, (_, complete) in LANGUAGES.items() if complete))

fixed_tags = {int(i): t for i, t in read_eq('tags.txt', 2)}
sets = read_eq('sets.txt', 3)
set_ids = {}
for field, text, ids in sets:
    for i in ids_of(ids):
        set_ids[i] = field

codes = {}
for line in open(os.path.join(ROOT, 'tools', 'FlagAtlas', 'plan.tsv'), encoding='utf-8'):
    cols = line.rstrip('\n').split('\t')
    if not cols[0].isdigit():
        continue
    if len(cols) > 2 and cols[2] in ('real', 'variant'):
        m = re.search(r'\bfi:([a-z]{2})\b', '\t'.join(cols[3:]))
        if m:
            codes[int(cols[0])] = m.group(1)

YEARS = re.compile(r'\s*,?\s*(\d{3,4}(?:[-–]\d{2,4})?(?:,?\s+\d{3,4}(?:[-–]\d{2,4})?)*)$')


def split(name):
    """Base name, qualifiers in parentheses, and the years that follow the name."""
    s, quals, years = name, [], ''
    m = YEARS.search(s)
    if m and m.start() > 0:
        years, s = m.group(1), s[:m.start()]
    while True:
        m = re.search(r'\s*\(([^()]*)\)\s*$', s)
        if not m:
            break
        quals.insert(0, m.group(1))
        s = s[:m.start()]
    m = YEARS.search(s)
    if m and m.start() > 0 and not years:
        years, s = m.group(1), s[:m.start()]
    return s.strip(), quals, years


class Missing(Exception):
    pass


def word(en, code, left):
    key = en.replace('\u00a0', ' ')
    if key in lexicons[code]:
        return lexicons[code][key]
    left.add(en)
    raise Missing()


def translate(name, code, left):
    """The name in the language, or None when a word of it is left to translate."""
    base, quals, years = split(name)
    try:
        text = ' | '.join(word(p, code, left) for p in base.split(' | '))
        for q in quals:
            t = qualifiers[code].get(q.lower())
            text += f' ({t if t else word(q, code, left)})'
    except Missing:
        return None
    if years:
        dash = LANGUAGES[code][0]
        text += ', ' + years.replace('-', dash)
    return text


def fold(s):
    return ''.join(c for c in unicodedata.normalize('NFD', s) if unicodedata.category(c) != 'Mn')


IDEOLOGY = {'socialism', 'fascism', 'democracy', 'liberalism', 'monarchy', 'theocracy', 'islamism', 'nationalism',
            'neutrality', 'libertarianism', 'alternative', 'colony', 'kingdom', 'empire', 'republic'}


def derive_tags(i, name):
    base, quals, _ = split(name)
    parts = []
    for alt in re.split(r' \| | / ', base):
        parts.append(alt.replace('\u00a0', ' '))
    for alt in list(parts):
        if fold(alt) != alt:
            parts.append(fold(alt).lower())
    if i in codes:
        parts.append(codes[i])
    for q in quals:
        ql = q.lower()
        if ql in IDEOLOGY or ql in english_words or ql.title() in english_words:
            parts.append(fold(ql))
    out, seen = [], set()
    for p in parts:
        p = p.strip()
        if p and p.lower() not in seen and not p[0].isdigit() and p[0] != '#':
            seen.add(p.lower())
            out.append(p)
    return '/'.join(out[:5])


def js(s):
    # the no-break space stays visible in the file
    return json.dumps(s, ensure_ascii=False).replace('\u00a0', '\\u00a0')


def write_json(path, head, entries):
    with open(path, 'w', encoding='utf-8', newline='\n') as f:
        f.write('{\n')
        for k, v in head:
            f.write(f'  {js(k)}: {js(v)},\n')
        for n, (name, rows) in enumerate(entries):
            f.write(f'  {js(name)}: {{\n')
            f.write(',\n'.join(f'    {js(k)}: {js(v)}' for k, v in rows))
            f.write('\n  }' + (',' if n < len(entries) - 1 else '') + '\n')
        f.write('}\n')


os.makedirs(os.path.join(OUT, 'names'), exist_ok=True)
NOTE = 'Written by tools/FlagCatalogue/make_catalogue.py from the lists beside it; edit those and run it again.'
write_json(os.path.join(OUT, 'names', 'EN.json'), [('note', NOTE), ('language', 'EN')],
           [('names', [(str(i), names[i]) for i in sorted(names)])])

report = []
for code, (_, complete) in LANGUAGES.items():
    left, rows, english = set(), [], 0
    for i in sorted(names):
        en = names[i]
        if i in overrides[code]:
            oen, text = overrides[code][i]
            if oen != en:
                sys.exit(f'overrides-{code.lower()}.txt: {i} names "{oen}", the list "{en}"')
        else:
            text = translate(en, code, left)
        if text is None:
            english += 1
            text = en
        rows.append((str(i), text))
    if complete and left:
        sys.exit(f'lexicon-{code.lower()}.txt lacks: ' + '; '.join(sorted(left)))
    write_json(os.path.join(OUT, 'names', f'{code}.json'), [('note', NOTE), ('language', code)], [('names', rows)])
    report.append(f'{code}: {english} of {len(rows)} names still in English ({len(left)} words left)')

tags = []
for i in sorted(names):
    if i in set_ids:
        tags.append((str(i), '{' + set_ids[i] + '}'))
    else:
        tags.append((str(i), fixed_tags.get(i) or derive_tags(i, names[i])))
for i, t in fixed_tags.items():
    if i not in names:
        sys.exit(f'tags.txt: {i} is not a named flag')
    for ref in re.findall(r'\{([^{}]*)\}', t):
        if ref not in {s[0] for s in sets}:
            sys.exit(f'tags.txt: {i} names the unknown set {ref}')
write_json(os.path.join(OUT, 'tags.json'), [('note', NOTE)],
           [('sets', [(field, text) for field, text, _ in sets]), ('tags', tags)])
print(len(names), 'names;', len(sets), 'tag sets')
print('\n'.join(report))
