#!/usr/bin/env python3
"""Checks the macOS build's zip without a Mac: the app bundle's layout, its Info.plist, the icon file, the
program's executable bit and that it is a 64-bit ARM program. Nothing here can start it."""
import plistlib
import re
import struct
import sys
import zipfile

APP = "Romurica 13.app/Contents/"
problems = []


def check(condition, problem):
    if not condition:
        problems.append(problem)
    return condition


def executable(info):
    return bool((info.external_attr >> 16) & 0o111)


def check_icns(data):
    if not check(data[:4] == b"icns" and struct.unpack(">I", data[4:8])[0] == len(data), "the icon file has no icns head or a wrong length"):
        return
    chunks, offset = {}, 8
    while offset + 8 <= len(data):
        kind, length = data[offset:offset + 4].decode("ascii", "replace"), struct.unpack(">I", data[offset + 4:offset + 8])[0]
        if length < 8:
            break
        chunks[kind] = data[offset + 8:offset + length]
        offset += length
    check(offset == len(data), "the icon file's chunks do not add up to its length")
    for kind, size in (("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)):
        png = chunks.get(kind, b"")
        if check(png[:8] == b"\x89PNG\r\n\x1a\n", f"the icon file has no PNG chunk {kind}"):
            check(struct.unpack(">II", png[16:24]) == (size, size), f"the icon chunk {kind} is not {size} x {size}")


def inspect(path):
    """Checks the zip; returns the Info.plist, or None when there is none to read."""
    with zipfile.ZipFile(path) as archive:
        entries = {info.filename: info for info in archive.infolist()}
        tops = {name.split("/")[0] for name in entries}
        check(tops == {"Romurica 13.app"}, f"the zip holds {sorted(tops)}, not the app alone")
        if not check(APP + "Info.plist" in entries, "no Contents/Info.plist"):
            return None
        plist = plistlib.loads(archive.read(APP + "Info.plist"))
        expected = {
            "CFBundleDisplayName": "Romurica 13",
            "CFBundleName": "Romurica 13",
            "CFBundlePackageType": "APPL",
            "CFBundleInfoDictionaryVersion": "6.0",
            "NSHighResolutionCapable": True,
        }
        for key, value in expected.items():
            check(plist.get(key) == value, f"Info.plist: {key} is {plist.get(key)!r}, not {value!r}")
        check(re.fullmatch(r"[A-Za-z0-9-]+(\.[A-Za-z0-9-]+)+", plist.get("CFBundleIdentifier", "")), "Info.plist: no reverse-DNS CFBundleIdentifier")
        check(re.fullmatch(r"\d+(\.\d+){0,2}", plist.get("CFBundleShortVersionString", "")), "Info.plist: no CFBundleShortVersionString")
        check(re.fullmatch(r"\d+(\.\d+){0,2}", plist.get("CFBundleVersion", "")), "Info.plist: no CFBundleVersion")
        check(re.fullmatch(r"\d+(\.\d+){0,2}", plist.get("LSMinimumSystemVersion", "")), "Info.plist: no LSMinimumSystemVersion")
        program = entries.get(APP + "MacOS/" + plist.get("CFBundleExecutable", "?"))
        if check(program is not None, f"Info.plist names the program {plist.get('CFBundleExecutable')!r}, which is not in Contents/MacOS"):
            check(executable(program), "the program in Contents/MacOS is not executable in the zip")
            head = archive.read(program)[:8]
            check(head[:4] == b"\xcf\xfa\xed\xfe" and struct.unpack("<I", head[4:8])[0] == 0x0100000C, "the program is no 64-bit ARM Mach-O")
        icon = APP + "Resources/" + plist.get("CFBundleIconFile", "?")
        if check(icon in entries, f"Info.plist names the icon {plist.get('CFBundleIconFile')!r}, which is not in Contents/Resources"):
            check_icns(archive.read(icon))
        for needed in ("libSDL2-2.0.0.dylib", "libSkiaSharp.dylib", "romurica13.dll",
                       "fonts/ipag.ttf", "fonts/RobotoCondensed-Regular.ttf", "fonts/DejaVuSans-Bold.ttf", "fonts/IPA_Font_License.txt"):
            check(APP + "MacOS/" + needed in entries, f"Contents/MacOS lacks {needed}")
    return plist


def main():
    plist = inspect(sys.argv[1])
    if problems:
        sys.exit("FAILED: the macOS app:\n  " + "\n  ".join(problems))
    print(f"macOS app: layout, Info.plist ({plist['CFBundleIdentifier']} {plist['CFBundleShortVersionString']}, macOS {plist['LSMinimumSystemVersion']}+), icon and program checked")


if __name__ == "__main__":
    main()
