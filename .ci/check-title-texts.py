"""Fails unless a screenshot of the title shows its texts: the name on the ribbon and the subtitle (painted into
the logo picture) and the New Game label (drawn as text). Each is looked for as its ink inside its area, in
fractions of the screenshot's size, so any window size will do."""
import importlib.util
import os
import sys

found = importlib.util.spec_from_file_location("check_png", os.path.join(os.path.dirname(__file__), "check-png.py"))
check_png = importlib.util.module_from_spec(found)
found.loader.exec_module(check_png)

# name, area (left, top, right, bottom as fractions), is-ink test on (r, g, b)
TEXTS = [
    ("the name on the ribbon", (0.20, 0.39, 0.80, 0.45), lambda r, g, b: r > 225 and g > 225 and b > 215),
    ("the subtitle", (0.20, 0.48, 0.80, 0.51), lambda r, g, b: r > 170 and 120 < g < 200 and b < 110),
    ("the New Game label", (0.35, 0.54, 0.65, 0.60), lambda r, g, b: r > 225 and g > 225 and b > 215),
]


def main():
    path = sys.argv[1]
    width, height, size, rows = check_png.pixels(path)
    failed = []
    for name, (left, top, right, bottom), is_ink in TEXTS:
        x0, x1, y0, y1 = int(left * width), int(right * width), int(top * height), int(bottom * height)
        ink = sum(1 for y in range(y0, y1) for x in range(x0, x1) if is_ink(*rows[y][x * size:x * size + 3]))
        share = ink / ((x1 - x0) * (y1 - y0))
        print(f"{name}: {share:.1%} ink")
        if share < 0.02:
            failed.append(name)
    if failed:
        sys.exit(f"FAILED: {path} lacks {', '.join(failed)}")


if __name__ == "__main__":
    main()
