#!/usr/bin/env python3
"""Random input into the real game window, with a check that the game still answers.

Drives the built game through xdotool with a fixed seed: clicks on controls and anywhere, drags,
long presses, bursts, keys, typing and resizes down to 1 x 1, from the title through the pages and
dialogs. Every --check-every events it restores the window, lets the game settle and presses a
visible control whose answer the game logs (a page shown, a dialog opened or closed, a tap on the
picture). A press that stays unanswered is a failure: the seed, the game's log, the last events
and a screenshot are kept in the output folder and the script exits with 1.

    scripts/window-monkey.py --display :99 --seed 7 --minutes 3 --out /tmp/monkey
"""

import argparse
import os
import random
import re
import shutil
import signal
import struct
import subprocess
import sys
import tempfile
import time
import zlib
from pathlib import Path

CANVAS_W, CANVAS_H = 720.0, 1280.0
# Pages end above the room kept for a banner; bottom-anchored controls are measured from here.
PAGE_BOTTOM = CANVAS_H - 134.4
WINDOW_W, WINDOW_H = 540, 960

TITLE = "Prefabs/Pages/TitlePage"
OPENING = "Prefabs/Pages/OpeningPage"
GAME = "Prefabs/Pages/GamePage"

# Controls worth aiming at, in canvas units from the top-left corner.
CONTROLS = {
    TITLE: [(360, PAGE_BOTTOM - 420), (360, PAGE_BOTTOM - 300), (610, 60), (180, PAGE_BOTTOM - 170),
            (360, PAGE_BOTTOM - 170), (540, PAGE_BOTTOM - 170)],
    OPENING: [(360, PAGE_BOTTOM - 170), (610, 60)],
    GAME: [(60, 926), (360, 926), (660, 926), (660, 70), (60, 70), (200, 70), (400, 70), (90, 1040), (200, 1040),
           (310, 1040), (420, 1040), (530, 1040), (640, 1040)] + [(x, y) for x in (120, 360, 600) for y in (300, 500, 700)],
}
# A dialog's close control sits in its panel's upper-right corner; option buttons in its middle column, and
# a question's two answers side by side (the right one, No, is scanned: it keeps the game as it is).
DIALOG_SCAN = ([(645, y) for y in range(80, int(PAGE_BOTTOM), 30)] + [(360, y) for y in range(300, int(PAGE_BOTTOM), 40)]
               + [(495, y) for y in range(620, 860, 40)])
# The menu's Quit button (alone in the middle of the foot row over the title, right of Back over the game): random input must
# not end the game by chance, so clicks there are left out while the menu is open.
SETTINGS = "Prefabs/Dialogs/SettingsDialog"
QUIT_BUTTON = {TITLE: (230, 970, 490, 1064), GAME: (365, 970, 625, 1064)}
KEYS = ["Escape", "Return", "space", "Tab", "Left", "Right", "Up", "Down", "F2", "BackSpace", "F11", "shift+Tab"]
LINE = re.compile(r"(Page (\S+) is shown\.|Dialog (\S+) is open\.|Dialog (\S+) closed with|Tap at )")


class Failure(Exception):
    pass


class Game:
    def __init__(self, args, out: Path):
        self.args = args
        self.out = out
        self.env = dict(os.environ, DISPLAY=args.display, ALSOFT_DRIVERS="null", LP_NUM_THREADS="2")
        # The title's share, review and other-apps buttons open a browser; here they open nothing.
        bin_dir = out / "bin"
        bin_dir.mkdir(parents=True, exist_ok=True)
        opener = bin_dir / "xdg-open"
        opener.write_text("#!/bin/sh\nexit 0\n")
        opener.chmod(0o755)
        self.env["PATH"] = f"{bin_dir}:{self.env.get('PATH', '')}"
        self.env.setdefault("ROMURICA_ADS", "off")
        self.data = out / "data"
        self.starts = 0
        self.log_path = out / "game.log"
        self.lines: list[str] = []
        self.read_at = 0
        self.page = None
        self.dialogs: list[str] = []
        self.process = None
        self.window = None
        self.size = (WINDOW_W, WINDOW_H)

    def start(self):
        self.starts += 1
        if self.starts > 1:
            # A start after the menu's Quit keeps the save folder and logs to a file of its own.
            self.log_path = self.out / f"game{self.starts}.log"
            self.read_at, self.page, self.dialogs, self.window, self.size = 0, None, [], None, (WINDOW_W, WINDOW_H)
        cmd = ["dotnet", self.args.game, "--data-dir", str(self.data), "--window", f"{WINDOW_W}x{WINDOW_H}", "--log", str(self.log_path)]
        self.process = subprocess.Popen(cmd, env=self.env, stdout=open(self.out / "game.out", "w"), stderr=subprocess.STDOUT)
        deadline = time.time() + 60
        while time.time() < deadline and not self.window:
            # A mapped window only: the framework makes a hidden one first and replaces it.
            found = self.xdo(["search", "--all", "--onlyvisible", "--pid", str(self.process.pid), "--name", "^Romurica 13$"], check=False)
            self.window = found.split()[0] if found.split() else None
            time.sleep(0.2)
        if not self.window:
            raise Failure("no game window appeared")
        if not self.wait_for(lambda: self.page == TITLE, 90):
            raise Failure("the title never showed")

    def stop(self):
        if self.process and self.process.poll() is None:
            self.process.terminate()
            try:
                self.process.wait(10)
            except subprocess.TimeoutExpired:
                self.process.kill()
                self.process.wait()

    def quit_from_menu(self):
        """True when the game ended because the menu's Quit was pressed (by a key that reached it)."""
        self.read_log()
        return self.process.poll() is not None and any("Menu: Quit pressed." in line for line in self.lines[-50:])

    def over_quit(self, point):
        """Whether a canvas point lies on the menu's Quit button while the menu is on top."""
        if not self.dialogs or self.dialogs[-1] != SETTINGS:
            return False
        left, top, right, bottom = QUIT_BUTTON[TITLE] if self.page == TITLE else QUIT_BUTTON[GAME]
        return left <= point[0] <= right and top <= point[1] <= bottom

    def window_over_quit(self, x, y):
        width, height = self.size
        box_w = min(width, height * 9 // 16)
        box_h = min(height, box_w * 16 // 9)
        if box_w <= 0 or box_h <= 0:
            return False
        x0, y0 = (width - box_w) // 2, (height - box_h) // 2
        return self.over_quit(((x - x0) * CANVAS_W / box_w, (y - y0) * CANVAS_H / box_h))

    def xdo(self, arguments, check=True):
        result = subprocess.run(["xdotool", *arguments], env=self.env, capture_output=True, text=True, timeout=30)
        if check and result.returncode != 0 and self.process.poll() is not None:
            raise Failure(f"the game exited with {self.process.returncode}")
        return result.stdout

    def read_log(self):
        if not self.log_path.exists():
            return []
        with open(self.log_path, encoding="utf-8", errors="replace") as log:
            log.seek(self.read_at)
            text = log.read()
        complete = text[: text.rfind("\n") + 1]
        self.read_at += len(complete.encode("utf-8"))
        new = complete.splitlines()
        for line in new:
            match = LINE.search(line)
            if not match:
                continue
            if match.group(2):
                self.page = match.group(2)
            elif match.group(3):
                self.dialogs.append(match.group(3))
            elif match.group(4) and match.group(4) in self.dialogs:
                # Dialogs close from the top; a stacked one closing first is taken out where it is.
                self.dialogs.reverse()
                self.dialogs.remove(match.group(4))
                self.dialogs.reverse()
        self.lines.extend(new)
        return new

    def wait_for(self, condition, seconds):
        deadline = time.time() + seconds
        while True:
            self.read_log()
            if condition():
                return True
            if self.process.poll() is not None:
                raise Failure(f"the game exited with {self.process.returncode}")
            if time.time() > deadline:
                return False
            time.sleep(0.05)

    def answered_within(self, seconds, pattern):
        start = len(self.lines)
        return self.wait_for(lambda: any(re.search(pattern, line) for line in self.lines[start:]), seconds)

    def settle(self, quiet=1.0, limit=20.0):
        """Waits until the game has logged nothing for a while: page changes and fades are over."""
        deadline = time.time() + limit
        last = time.time()
        while time.time() < deadline:
            if self.read_log():
                last = time.time()
            if time.time() - last >= quiet:
                return
            time.sleep(0.05)

    def to_window(self, point):
        width, height = self.size
        box_w = min(width, height * 9 // 16)
        box_h = min(height, box_w * 16 // 9)
        if box_w <= 0 or box_h <= 0:
            return None
        x0, y0 = (width - box_w) // 2, (height - box_h) // 2
        x = x0 + int(point[0] / CANVAS_W * box_w)
        y = y0 + int(point[1] / CANVAS_H * box_h)
        return min(max(x, x0), x0 + box_w - 1), min(max(y, y0), y0 + box_h - 1)

    def click_canvas(self, point, hold=0.0):
        where = self.to_window(point)
        if where is None or self.over_quit(point):
            return
        commands = ["mousemove", "--window", self.window, str(where[0]), str(where[1])]
        if hold:
            self.xdo(commands + ["mousedown", "1", "sleep", f"{hold:.2f}", "mouseup", "1"])
        else:
            self.xdo(commands + ["click", "1"])

    def resize(self, width, height):
        self.xdo(["windowsize", self.window, str(width), str(height)], check=False)
        self.size = (max(width, 1), max(height, 1))

    def restore(self):
        self.xdo(["mouseup", "1"], check=False)
        self.resize(WINDOW_W, WINDOW_H)
        deadline = time.time() + 5
        while time.time() < deadline:
            geometry = self.xdo(["getwindowgeometry", self.window], check=False)
            if f"{WINDOW_W}x{WINDOW_H}" in geometry:
                break
            time.sleep(0.1)

    def screenshot(self, path: Path):
        dump = subprocess.run(["xwd", "-root", "-silent"], env=self.env, capture_output=True, timeout=30).stdout
        path.write_bytes(xwd_to_png(dump))


def xwd_to_png(dump: bytes) -> bytes:
    """A true-colour xwd dump (three or four bytes a pixel, blue first) as a PNG."""
    fields = struct.unpack(">25I", dump[:100])
    header_size, width, height, line_bytes = fields[0], fields[4], fields[5], fields[12]
    step = fields[11] // 8
    if step not in (3, 4) or fields[7] != 0:
        raise ValueError(f"xwd dump with {fields[11]} bits a pixel, byte order {fields[7]}")
    pixels = dump[header_size + fields[19] * 12:]
    rows = bytearray()
    for y in range(height):
        line = pixels[y * line_bytes: y * line_bytes + width * step]
        row = bytearray(width * 3)
        row[0::3], row[1::3], row[2::3] = line[2::step], line[1::step], line[0::step]
        rows += b"\0" + row

    def chunk(kind, data):
        return struct.pack(">I", len(data)) + kind + data + struct.pack(">I", zlib.crc32(kind + data))

    return (b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", struct.pack(">IIBBBBB", width, height, 8, 2, 0, 0, 0))
            + chunk(b"IDAT", zlib.compress(bytes(rows), 6)) + chunk(b"IEND", b""))


class Monkey:
    def __init__(self, game: Game, seed: int):
        self.game = game
        self.random = random.Random(seed)
        self.history: list[str] = []

    def event(self):
        g, r = self.game, self.random
        kind = r.choices(["control", "anywhere", "drag", "long", "burst", "key", "type", "resize", "wait"],
                         [30, 20, 8, 5, 6, 10, 4, 5, 4])[0]
        width, height = g.size
        if kind == "control":
            point = r.choice(CONTROLS.get(g.page, CONTROLS[TITLE]) + DIALOG_SCAN[::4])
            self.note(f"click control {point}")
            g.click_canvas(point)
        elif kind == "anywhere":
            x, y = r.randrange(width), r.randrange(height)
            if g.window_over_quit(x, y):
                self.note(f"left out a click on Quit at ({x}, {y})")
                return
            self.note(f"click window ({x}, {y})")
            g.xdo(["mousemove", "--window", g.window, str(x), str(y), "click", "1"])
        elif kind == "drag":
            points = [(r.randrange(width), r.randrange(height)) for _ in range(r.randint(2, 5))]
            if any(g.window_over_quit(x, y) for x, y in points):
                self.note(f"left out a drag over Quit {points}")
                return
            self.note(f"drag {points}")
            commands = ["mousemove", "--window", g.window, str(points[0][0]), str(points[0][1]), "mousedown", "1"]
            for x, y in points[1:]:
                commands += ["sleep", "0.05", "mousemove", "--window", g.window, str(x), str(y)]
            # Sometimes the window changes size while the button is held.
            if r.random() < 0.2:
                g.xdo(commands)
                g.resize(r.randint(1, 900), r.randint(1, 1200))
                time.sleep(r.uniform(0, 0.3))
                g.xdo(["mouseup", "1"])
                return
            g.xdo(commands + ["mouseup", "1"])
        elif kind == "long":
            point = r.choice(CONTROLS.get(g.page, CONTROLS[TITLE]))
            hold = r.uniform(0.3, 1.5)
            self.note(f"long press {point} {hold:.2f}s")
            g.click_canvas(point, hold)
        elif kind == "burst":
            point = r.choice(CONTROLS.get(g.page, CONTROLS[TITLE]))
            where = g.to_window(point)
            if where and not g.over_quit(point):
                count = r.randint(2, 12)
                self.note(f"burst {count} at {point}")
                g.xdo(["mousemove", "--window", g.window, str(where[0]), str(where[1]), "click", "--repeat", str(count), "--delay", str(r.randint(5, 60)), "1"])
        elif kind == "key":
            keys = [r.choice(KEYS) for _ in range(r.randint(1, 4))]
            self.note(f"keys {keys}")
            g.xdo(["key", "--window", g.window, *keys])
        elif kind == "type":
            text = "".join(r.choice("abc123 xyzCAT0987") for _ in range(r.randint(1, 8)))
            self.note(f"type {text!r}")
            g.xdo(["type", "--window", g.window, "--delay", "20", text])
        elif kind == "resize":
            size = r.choice([(1, 1), (0, 0), (2, 900), (900, 2), (r.randint(1, 1400), r.randint(1, 1400)), (WINDOW_W, WINDOW_H)])
            self.note(f"resize {size}")
            g.resize(*size)
        else:
            pause = r.uniform(0.1, 1.2)
            self.note(f"wait {pause:.2f}s")
            time.sleep(pause)
        time.sleep(r.uniform(0, 0.15))

    def note(self, text):
        self.history.append(f"{time.strftime('%H:%M:%S')} {text}")
        del self.history[:-200]

    def check(self):
        """Restores the window, lets the game settle, and presses something whose answer is logged."""
        g = self.game
        g.restore()
        g.settle()
        self.note(f"check: page {g.page}, dialogs {g.dialogs}")
        closed = 0
        while g.dialogs and closed < 8:
            top = g.dialogs[-1]
            if not self.press_until(DIALOG_SCAN, rf"Dialog \S+ closed with|Page \S+ is shown", f"closing {top}"):
                raise Failure(f"the dialog {top} answered no press")
            closed += 1
            g.settle(0.6)
        if g.dialogs:
            return
        if g.page == TITLE:
            self.expect([(610, 60)], r"Dialog \S+SettingsDialog is open", "the title's menu")
        elif g.page == OPENING:
            self.expect([(360, PAGE_BOTTOM - 170)], rf"Page {GAME} is shown", "the opening's next button")
        elif g.page == GAME:
            point = (self.random.uniform(40, 680), self.random.uniform(180, 820))
            self.expect([point], r"Tap at |Dialog \S+ is open|Page \S+ is shown", "a tap on the picture")
        else:
            self.expect(DIALOG_SCAN + [(360, PAGE_BOTTOM - 170)], r"Page \S+ is shown|Dialog \S+ is open", f"a control of {g.page}")

    def expect(self, points, pattern, what):
        if not self.press_until(points, pattern, what):
            raise Failure(f"{what} answered no press on {self.game.page}")

    def press_until(self, points, pattern, what):
        """Presses each point in turn (three rounds) until the game logs an answer."""
        g = self.game
        for _ in range(3):
            for point in points:
                self.note(f"check press {point} ({what})")
                g.click_canvas(point)
                if g.answered_within(1.5 if len(points) > 1 else 5.0, pattern):
                    return True
            g.settle(0.5, 5)
        return False


def first_presses(args, out: Path) -> int:
    """Starts the game again and again; the first press on the title, made the moment it shows, must be answered."""
    lost = 0
    for run in range(1, args.startups + 1):
        game = Game(args, out / f"start{run}")
        try:
            game.start()
            game.click_canvas((610, 60))
            if not game.answered_within(5, r"Dialog \S+SettingsDialog is open"):
                lost += 1
                game.screenshot(out / f"start{run}" / "failure.png")
                where = game.xdo(["getmouselocation", "--shell"], check=False).split()
                tree = subprocess.run(["xwininfo", "-root", "-children"], env=game.env, capture_output=True, text=True).stdout
                (out / f"start{run}" / "pointer.txt").write_text(f"game window {game.window}\n{' '.join(where)}\n{tree}")
                game.click_canvas((610, 60))
                again = game.answered_within(5, r"Dialog \S+SettingsDialog is open")
                print(f"start {run}: a second press {'was' if again else 'was not'} answered")
                print(f"start {run}: the first press on the title was not answered (log in {out / f'start{run}'})")
            else:
                shutil.rmtree(out / f"start{run}", ignore_errors=True)
        finally:
            game.stop()
    print(f"{lost} of {args.startups} first presses lost")
    return 1 if lost else 0


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    root = Path(__file__).resolve().parent.parent
    parser.add_argument("--display", required=True)
    parser.add_argument("--seed", type=int, default=1)
    parser.add_argument("--minutes", type=float, default=3)
    parser.add_argument("--check-every", type=int, default=40)
    parser.add_argument("--out", default=None, help="where the log, the events and a failure's screenshot go")
    parser.add_argument("--game", default=str(root / "src/Romurica.Desktop/bin/Release/net10.0/romurica13.dll"))
    parser.add_argument("--restart-every", type=float, default=4, help="minutes per game run before starting a fresh one")
    parser.add_argument("--startups", type=int, default=0, help="instead of random input: start the game this many times and press the menu as soon as the title shows")
    args = parser.parse_args()
    out = Path(args.out or tempfile.mkdtemp(prefix="romurica-monkey-"))
    out.mkdir(parents=True, exist_ok=True)
    if args.startups:
        sys.exit(first_presses(args, out))
    end = time.time() + args.minutes * 60
    events = checks = runs = quits = 0
    monkey_random = random.Random(args.seed)
    while time.time() < end:
        runs += 1
        run_out = out / f"run{runs}"
        game = Game(args, run_out)
        monkey = Monkey(game, monkey_random.randrange(1 << 30))
        run_end = min(end, time.time() + args.restart_every * 60)
        try:
            game.start()
            # The first press after the title appears must be answered as well as any other.
            monkey.check()
            checks += 1
            while time.time() < run_end:
                try:
                    for _ in range(args.check_every):
                        monkey.event()
                        events += 1
                    monkey.check()
                    checks += 1
                except Failure:
                    # Tab and Enter may still reach the menu's Quit: the game closed as asked, and starts again.
                    if not game.quit_from_menu():
                        raise
                    quits += 1
                    monkey.note("the menu's Quit closed the game; starting it again")
                    game.start()
        except (Failure, subprocess.TimeoutExpired) as failure:
            game.read_log()
            game.screenshot(run_out / "failure.png")
            (run_out / "events.txt").write_text("\n".join(monkey.history) + "\n")
            print(f"FAILED (seed {args.seed}, run {runs}): {failure}")
            print(f"  log, events and screenshot in {run_out}")
            print("  last events:\n    " + "\n    ".join(monkey.history[-12:]))
            print("  last log lines:\n    " + "\n    ".join(game.lines[-12:]))
            game.stop()
            sys.exit(1)
        finally:
            game.stop()
        shutil.rmtree(run_out, ignore_errors=True)
    print(f"monkey seed {args.seed}: {events} events, {checks} checks, {runs} runs, {quits} quits from the menu, 0 failures")


if __name__ == "__main__":
    signal.signal(signal.SIGTERM, lambda *_: sys.exit(143))
    main()
