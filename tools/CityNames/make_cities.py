#!/usr/bin/env python3
"""Writes assets/texts/cities/RU.json, the Russian name of every city of the four maps, from names-ru.tsv.

names-ru.tsv: one row per city of a map, tab-separated: map, the map's own name, the Russian name, and a reason
(left empty for most rows) for a row the checks would otherwise refuse: Latin letters kept, or the same Russian name
as another city of that map. The run stops on a city of a map without a row, a row for a name the map does not
hold, or a name written two ways; `--missing` instead prints the rows still to write, one country after another,
with the name already written for another map filled in.

Run by hand after editing the table (Python 3, standard library only): python3 tools/CityNames/make_cities.py
"""
import collections
import json
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.dirname(os.path.dirname(HERE))
TABLE = os.path.join(HERE, "names-ru.tsv")
OUT = os.path.join(ROOT, "assets", "texts", "cities", "RU.json")
MAPS = 4


def map_cities(m):
    """The map's cities by country, in the order of the map's regions (a region without a city names none)."""
    with open(os.path.join(ROOT, "assets", "maps", f"map{m}", "scene.json"), encoding="utf-8") as f:
        scene = json.load(f)
    by_country, seen = collections.OrderedDict(), set()
    for region in scene["land"]:
        city = region.get("city") or ""
        if city and city not in seen:
            seen.add(city)
            by_country.setdefault(region.get("country") or "", []).append(city)
    return by_country


def read_table():
    rows, faults = {}, []
    with open(TABLE, encoding="utf-8") as f:
        for n, line in enumerate(f, 1):
            line = line.rstrip("\n")
            if n == 1 or not line.strip() or line.startswith("#"):
                continue
            cells = line.split("\t")
            if len(cells) < 3 or not cells[0].isdigit() or not cells[2].strip():
                faults.append(f"line {n}: expected map, name, Russian name [, reason]: {line!r}")
                continue
            key = (int(cells[0]), cells[1])
            if key in rows:
                faults.append(f"line {n}: map {key[0]} names {key[1]!r} twice")
            rows[key] = (cells[2], cells[3] if len(cells) > 3 else "")
    return rows, faults


def main():
    rows, faults = read_table()
    maps = [map_cities(m) for m in range(MAPS)]
    known = {}
    for (m, city), (ru, _) in sorted(rows.items()):
        known.setdefault(city, ru)

    if "--missing" in sys.argv:
        for m, by_country in enumerate(maps):
            for country, cities in by_country.items():
                for city in cities:
                    if (m, city) not in rows:
                        print(f"{m}\t{city}\t{known.get(city, '')}\t\t# {country}")
        return 0

    for m, by_country in enumerate(maps):
        cities = {c for cs in by_country.values() for c in cs}
        faults += [f"map {m}: no Russian name for {c!r}" for cs in by_country.values() for c in cs if (m, c) not in rows]
        faults += [f"map {m}: {c!r} is not a city of the map" for (mm, c) in rows if mm == m and c not in cities]
    for (m, city), (ru, reason) in rows.items():
        if ru != known[city] and not reason:
            faults.append(f"map {m}: {city!r} is {ru!r} here but {known[city]!r} on another map")
    if faults:
        print("\n".join(faults), file=sys.stderr)
        return 1

    out = {f"Map{m}": {city: rows[(m, city)][0] for city in sorted({c for cs in maps[m].values() for c in cs})}
           for m in range(MAPS)}
    os.makedirs(os.path.dirname(OUT), exist_ok=True)
    with open(OUT, "w", encoding="utf-8", newline="\n") as f:
        f.write(json.dumps(out, ensure_ascii=False, indent=2) + "\n")
    print(f"{sum(len(v) for v in out.values())} city names written to {os.path.relpath(OUT, ROOT)}")
    return 0


if __name__ == "__main__":
    sys.exit(main())
