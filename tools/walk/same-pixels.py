#!/usr/bin/env python3
"""Compares the PNG screenshots of two folders pixel for pixel (8-bit RGB or RGBA, as the host writes).

    tools/walk/same-pixels.py BEFORE_DIR AFTER_DIR

Prints one line per picture and exits 1 when any differs or is missing.
"""
import struct, sys, zlib
from pathlib import Path


def pixels(path):
    data = path.read_bytes()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        raise ValueError("not a PNG file")
    pos, idat, w, h, ctype = 8, b"", 0, 0, 0
    while pos + 8 <= len(data):
        n, kind = struct.unpack(">I4s", data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + n]
        if kind == b"IHDR":
            w, h, depth, ctype = struct.unpack(">IIBB", body[:10])
            if depth != 8 or ctype not in (2, 6):
                raise ValueError(f"depth {depth}, colour type {ctype}")
        elif kind == b"IDAT":
            idat += body
        pos += 12 + n
    bpp = 4 if ctype == 6 else 3
    raw, stride = zlib.decompress(idat), w * bpp
    prev, rows = bytearray(stride), []
    for y in range(h):
        f = raw[y * (stride + 1)]
        row = bytearray(raw[y * (stride + 1) + 1:(y + 1) * (stride + 1)])
        for i in range(stride):
            a = row[i - bpp] if i >= bpp else 0
            b = prev[i]
            c = prev[i - bpp] if i >= bpp else 0
            if f == 1: row[i] = (row[i] + a) & 255
            elif f == 2: row[i] = (row[i] + b) & 255
            elif f == 3: row[i] = (row[i] + ((a + b) >> 1)) & 255
            elif f == 4:
                p = a + b - c
                pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
                row[i] = (row[i] + (a if pa <= pb and pa <= pc else b if pb <= pc else c)) & 255
        rows.append(bytes(row) if bpp == 3 else bytes(v for j, v in enumerate(row) if j % 4 != 3))
        prev = row
    return w, h, rows


def main():
    before, after = Path(sys.argv[1]), Path(sys.argv[2])
    bad = 0
    for a in sorted(before.glob("*.png")):
        b = after / a.name
        if not b.exists():
            print(f"{a.name}: missing after"); bad += 1; continue
        wa, ha, ra = pixels(a)
        wb, hb, rb = pixels(b)
        if (wa, ha) != (wb, hb):
            print(f"{a.name}: size {wa}x{ha} against {wb}x{hb}"); bad += 1; continue
        diff = [y for y in range(ha) if ra[y] != rb[y]]
        if diff:
            n = sum(1 for y in diff for x in range(wa) if ra[y][x * 3:x * 3 + 3] != rb[y][x * 3:x * 3 + 3])
            print(f"{a.name}: {n} pixels differ, rows {diff[0]}..{diff[-1]}"); bad += 1
        else:
            print(f"{a.name}: identical ({wa}x{ha})")
    sys.exit(1 if bad else 0)


if __name__ == "__main__":
    main()
