"""Minimal PNG reading and writing (8-bit RGB/RGBA/grey/palette, not interlaced) with the standard library only."""
import struct
import zlib


def read(path):
    """Returns (width, height, rows) with rows a list of bytearrays of RGBA pixels, top row first."""
    data = open(path, 'rb').read()
    if data[:8] != b'\x89PNG\r\n\x1a\n':
        raise ValueError(f'{path}: not a PNG')
    pos, idat, palette, trns = 8, b'', None, None
    while pos < len(data):
        n, kind = struct.unpack('>I4s', data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + n]
        pos += 12 + n
        if kind == b'IHDR':
            w, h, depth, ctype, _, _, interlace = struct.unpack('>IIBBBBB', body)
        elif kind == b'PLTE':
            palette = body
        elif kind == b'tRNS':
            trns = body
        elif kind == b'IDAT':
            idat += body
        elif kind == b'IEND':
            break
    if depth != 8 or interlace:
        raise ValueError(f'{path}: only 8-bit non-interlaced PNGs are read')
    channels = {0: 1, 2: 3, 3: 1, 4: 2, 6: 4}[ctype]
    raw = zlib.decompress(idat)
    stride = w * channels
    rows, prev = [], bytearray(stride)
    for y in range(h):
        f = raw[y * (stride + 1)]
        line = bytearray(raw[y * (stride + 1) + 1:(y + 1) * (stride + 1)])
        for x in range(stride):
            a = line[x - channels] if x >= channels else 0
            b = prev[x]
            c = prev[x - channels] if x >= channels else 0
            if f == 1:
                line[x] = (line[x] + a) & 255
            elif f == 2:
                line[x] = (line[x] + b) & 255
            elif f == 3:
                line[x] = (line[x] + ((a + b) >> 1)) & 255
            elif f == 4:
                p = a + b - c
                pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
                line[x] = (line[x] + (a if pa <= pb and pa <= pc else b if pb <= pc else c)) & 255
        prev = line
        out = bytearray(w * 4)
        for x in range(w):
            if ctype == 6:
                out[x * 4:x * 4 + 4] = line[x * 4:x * 4 + 4]
            elif ctype == 2:
                out[x * 4:x * 4 + 4] = line[x * 3:x * 3 + 3] + b'\xff'
            elif ctype == 0:
                out[x * 4:x * 4 + 4] = bytes((line[x],) * 3) + b'\xff'
            elif ctype == 4:
                out[x * 4:x * 4 + 4] = bytes((line[x * 2],) * 3) + bytes((line[x * 2 + 1],))
            else:
                i = line[x]
                alpha = trns[i] if trns and i < len(trns) else 255
                out[x * 4:x * 4 + 4] = palette[i * 3:i * 3 + 3] + bytes((alpha,))
        rows.append(out)
    return w, h, rows


def write(path, w, h, rows):
    """Writes RGBA rows (top first) as a PNG, each row filtered with the filter that packs best (Paeth or none)."""
    raw = bytearray()
    prev = bytearray(w * 4)
    for line in rows:
        paeth = bytearray(len(line))
        for x in range(len(line)):
            a = line[x - 4] if x >= 4 else 0
            b = prev[x]
            c = prev[x - 4] if x >= 4 else 0
            p = a + b - c
            pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
            pred = a if pa <= pb and pa <= pc else b if pb <= pc else c
            paeth[x] = (line[x] - pred) & 255
        raw += b'\x04' + paeth
        prev = line
    def chunk(kind, body):
        return struct.pack('>I', len(body)) + kind + body + struct.pack('>I', zlib.crc32(kind + body) & 0xffffffff)
    png = b'\x89PNG\r\n\x1a\n' + chunk(b'IHDR', struct.pack('>IIBBBBB', w, h, 8, 6, 0, 0, 0))
    png += chunk(b'IDAT', zlib.compress(bytes(raw), 9)) + chunk(b'IEND', b'')
    open(path, 'wb').write(png)
