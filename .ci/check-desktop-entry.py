#!/usr/bin/env python3
"""Reads a menu entry's Exec= as a desktop environment does and checks that it names a program there is.

    .ci/check-desktop-entry.py FILE EXPECTED_PROGRAM
"""

import os
import sys


def string_value(raw: str) -> str:
    """The escapes every string value of a desktop entry has: \\s \\n \\t \\r \\\\."""
    out, i = [], 0
    while i < len(raw):
        if raw[i] == "\\" and i + 1 < len(raw):
            out.append({"s": " ", "n": "\n", "t": "\t", "r": "\r", "\\": "\\"}.get(raw[i + 1], "\\" + raw[i + 1]))
            i += 2
        else:
            out.append(raw[i])
            i += 1
    return "".join(out)


def arguments(command: str) -> list[str]:
    """Exec's own quoting: arguments apart at spaces, in double quotes \\" \\` \\$ \\\\ stand for themselves, %% for %."""
    args, current, quoted, started, i = [], [], False, False, 0
    while i < len(command):
        c = command[i]
        if quoted:
            if c == "\\" and i + 1 < len(command) and command[i + 1] in '"`$\\':
                current.append(command[i + 1])
                i += 1
            elif c == '"':
                quoted = False
            else:
                current.append(c)
        elif c == '"':
            quoted, started = True, True
        elif c == " ":
            if started or current:
                args.append("".join(current))
            current, started = [], False
        elif c == "%" and i + 1 < len(command) and command[i + 1] == "%":
            current.append("%")
            i += 1
        elif c in "\\\"'`$<>~|&;*?#()":
            sys.exit(f"FAILED: unquoted reserved character {c!r} in Exec={command}")
        else:
            current.append(c)
        i += 1
    if quoted:
        sys.exit(f"FAILED: unterminated quote in Exec={command}")
    if started or current:
        args.append("".join(current))
    return [arg.replace("%%", "%") for arg in args]


def main():
    entry, expected = sys.argv[1], sys.argv[2]
    lines = [line for line in open(entry, encoding="utf-8").read().splitlines() if line.startswith("Exec=")]
    if len(lines) != 1:
        sys.exit(f"FAILED: {entry} has {len(lines)} Exec= lines")
    argv = arguments(string_value(lines[0][len("Exec="):]))
    if argv != [expected]:
        sys.exit(f"FAILED: Exec= runs {argv}, not [{expected!r}]")
    if not os.access(argv[0], os.X_OK):
        sys.exit(f"FAILED: Exec= names {argv[0]}, which is no program")
    print(f"menu entry: Exec= runs {argv[0]}")


main()
