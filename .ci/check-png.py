"""Fails unless the PNG file given exists, decodes, and is not one flat colour."""
import struct
import sys
import zlib


def pixels(path):
    data = open(path, "rb").read()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        raise ValueError("not a PNG")
    width, height, depth, colour, _, _, interlace = struct.unpack(">IIBBBBB", data[16:29])
    if depth != 8 or colour not in (2, 6) or interlace:
        raise ValueError(f"unexpected PNG format (depth {depth}, colour type {colour})")
    idat, offset = b"", 8
    while offset < len(data):
        length, kind = struct.unpack(">I4s", data[offset:offset + 8])
        if kind == b"IDAT":
            idat += data[offset + 8:offset + 8 + length]
        offset += 12 + length
    raw = zlib.decompress(idat)
    size = 3 if colour == 2 else 4
    stride = width * size
    previous = bytearray(stride)
    rows = []
    for y in range(height):
        kind = raw[y * (stride + 1)]
        line = bytearray(raw[y * (stride + 1) + 1:(y + 1) * (stride + 1)])
        for x in range(stride):
            left = line[x - size] if x >= size else 0
            up = previous[x]
            corner = previous[x - size] if x >= size else 0
            if kind == 1:
                line[x] = (line[x] + left) & 255
            elif kind == 2:
                line[x] = (line[x] + up) & 255
            elif kind == 3:
                line[x] = (line[x] + (left + up) // 2) & 255
            elif kind == 4:
                guess = left + up - corner
                pa, pb, pc = abs(guess - left), abs(guess - up), abs(guess - corner)
                best = left if pa <= pb and pa <= pc else up if pb <= pc else corner
                line[x] = (line[x] + best) & 255
        rows.append(bytes(line))
        previous = line
    return width, height, size, rows


def main():
    path = sys.argv[1]
    try:
        width, height, size, rows = pixels(path)
    except (OSError, ValueError, zlib.error, struct.error) as error:
        sys.exit(f"FAILED: screenshot {path}: {error}")
    colours = set()
    for row in rows[::8]:
        for x in range(0, len(row), size * 8):
            colours.add(row[x:x + 3])
    if len(colours) < 16:
        sys.exit(f"FAILED: screenshot {path} looks blank ({len(colours)} colours)")
    print(f"screenshot {width}x{height}, {len(colours)} colours in a sample")


if __name__ == "__main__":
    main()
