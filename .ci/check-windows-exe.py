#!/usr/bin/env python3
"""Checks that a Windows program is a GUI program (PE subsystem 2): a console one opens a console window beside the game."""
import struct
import sys

path = sys.argv[1]
with open(path, "rb") as f:
    data = f.read(4096)
if data[:2] != b"MZ":
    sys.exit(f"{path}: not a Windows program")
(pe,) = struct.unpack_from("<I", data, 0x3C)
if data[pe:pe + 4] != b"PE\0\0":
    sys.exit(f"{path}: no PE header")
# The optional header follows the 4-byte signature and the 20-byte file header; the subsystem is at its offset 68.
(subsystem,) = struct.unpack_from("<H", data, pe + 4 + 20 + 68)
names = {2: "GUI", 3: "console"}
if subsystem != 2:
    sys.exit(f"{path}: PE subsystem {subsystem} ({names.get(subsystem, 'other')}), not 2 (GUI)")
print(f"{path}: GUI program (PE subsystem 2)")
