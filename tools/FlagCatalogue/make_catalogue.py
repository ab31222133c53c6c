#!/usr/bin/env python3
"""Writes the flag catalogue's tables (src/Game/flags/LangFlagsScr.Names.cs and LangFlagsScr.Tags.cs) from the
hand-written lists beside this file: the English names, the lexicon of names and qualifiers in Russian and Spanish,
the rows fixed by hand, the shared tag sets and the hand-written tags. Deterministic: the same lists give the same files."""
import os, re, sys, unicodedata

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.normpath(os.path.join(HERE, '..', '..'))
OUT = os.path.join(ROOT, 'src', 'Game', 'flags')
MARKS = {'␠': ' ', '␣': '\u00a0'}


def unmark(s):
    for k, v in MARKS.items():
        s = s.replace(k, v)
    return s


def read_eq(name, fields):
    rows = []
    for line in open(os.path.join(HERE, name), encoding='utf-8'):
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
lexicon = {en: (ru, es) for en, ru, es in read_eq('lexicon.txt', 3)}
qualifiers = {en.lower(): (ru, es) for en, ru, es in read_eq('qualifiers.txt', 3)}
overrides = {int(i): (en, ru, es) for i, en, ru, es in read_eq('overrides.txt', 4)}
fixed_tags = {int(i): t for i, t in read_eq('tags.txt', 2)}
sets = read_eq('sets.txt', 3)
set_ids = {}
concat_ids = set()
for field, text, ids in sets:
    if field == 'concatenations':
        concat_ids.update(ids_of(text))
        continue
    for i in ids_of(ids):
        set_ids[i] = field
sets = [s for s in sets if s[0] != 'concatenations']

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


def word(en, lang):
    key = en.replace('\u00a0', ' ')
    if key in lexicon:
        return lexicon[key][lang]
    MISSING.add(en)
    return '?'


def translate(name, lang):
    base, quals, years = split(name)
    text = ' | '.join(word(p, lang) for p in base.split(' | '))
    for q in quals:
        t = qualifiers[q.lower()][lang] if q.lower() in qualifiers else word(q, lang)
        text += f' ({t})'
    if years:
        text += ', ' + (years.replace('-', '–') if lang == 1 else years)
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
        if ql in IDEOLOGY or ql in lexicon or ql.title() in lexicon:
            parts.append(fold(ql))
    out, seen = [], set()
    for p in parts:
        p = p.strip()
        if p and p.lower() not in seen and not p[0].isdigit() and p[0] != '#':
            seen.add(p.lower())
            out.append(p)
    return '/'.join(out[:5])


def cs(s):
    return '"' + s.replace('\\', '\\\\').replace('"', '\\"').replace('\u00a0', '\\u00A0') + '"'


MISSING = set()
rows = []
for i in sorted(names):
    en = names[i]
    if i in overrides:
        oen, ru, es = overrides[i]
        if oen != en:
            sys.exit(f'override {i} names "{oen}", the list "{en}"')
    else:
        ru, es = translate(en, 0), translate(en, 1)
    rows.append((i, en, ru, es))

if MISSING:
    sys.exit('lexicon lacks: ' + '; '.join(sorted(MISSING)))
HEADER = '// Written by tools/FlagCatalogue/make_catalogue.py from the lists beside it; edit those and run it again.\n'
with open(os.path.join(OUT, 'LangFlagsScr.Names.cs'), 'w', encoding='utf-8') as f:
    f.write(HEADER + 'namespace Sovereign.Game;\n\npublic partial class LangFlagsScr\n{\n')
    f.write('    /// <summary>The display names of every named flag id: id, English, Russian, Spanish, in ascending id order.</summary>\n')
    f.write('    public static readonly (int Id, string En, string Ru, string Es)[] NameRows =\n    [\n')
    for i, en, ru, es in rows:
        f.write(f'        ({i}, {cs(en)}, {cs(ru)}, {cs(es)}),\n')
    f.write('    ];\n}\n')

with open(os.path.join(OUT, 'LangFlagsScr.Tags.cs'), 'w', encoding='utf-8') as f:
    f.write(HEADER + 'namespace Sovereign.Game;\n\npublic partial class LangFlagsScr\n{\n')
    f.write('    /// <summary>The constant tag strings: id and tags, in ascending id order. Ids whose tags are a shared set or a\n')
    f.write('    /// concatenation are in <see cref="SetAloneRows"/> and\n')
    f.write('    /// <see cref="Flag_Do_Write_Concatenations"/>.</summary>\n')
    f.write('    public static readonly (int Id, string Tags)[] TagRows =\n    [\n')
    for i, en, _, _ in rows:
        if i in set_ids or i in concat_ids:
            continue
        t = fixed_tags.get(i) or derive_tags(i, en)
        f.write(f'        ({i}, {cs(t)}),\n')
    f.write('    ];\n\n')
    f.write('    /// <summary>Ids whose tag string is one shared set alone, with that set.</summary>\n')
    f.write('    private static readonly (int Id, Func<LangFlagsScr, string> Set)[] SetAloneRows =\n    [\n')
    for i in sorted(set_ids):
        f.write(f'        ({i}, f => f.{set_ids[i]}),\n')
    f.write('    ];\n\n')
    for field, text, _ in sets:
        f.write(f'    public string {field} = "";\n')
    f.write('\n    /// <summary>Assigns the shared tag sets, in their declared order.</summary>\n')
    f.write('    private void Flag_Do_Set_Tag_Sets()\n    {\n')
    for field, text, _ in sets:
        f.write(f'        {field} = {cs(text)};\n')
    f.write('    }\n}\n')
print(len(rows), 'names;', len([r for r in rows if r[0] not in set_ids and r[0] not in concat_ids]), 'constant tag rows')
