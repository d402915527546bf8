#!/usr/bin/env python3
"""How the game ends: closing its window, a --screenshot run, SIGTERM and SIGINT.

Each run starts the built game over a copy of a saved game, ends it one way, and measures the time
from the request (the close message or the signal sent, the screenshot written) to the process's
end. A run fails when the process takes more than a second, exits with an error, or leaves a save
that does not read back the same. Prints one line per way of ending, with the slowest and median
times.

    scripts/exit-test.py --display :99 --runs 50
"""

import argparse
import ctypes
import ctypes.util
import json
import os
import re
import shutil
import signal
import statistics
import subprocess
import sys
import tempfile
import time
from pathlib import Path

LIMIT = 1.0
TITLE_SHOWN = "Page Prefabs/Pages/TitlePage is shown."


class XClientMessage(ctypes.Structure):
    _fields_ = [("type", ctypes.c_int), ("serial", ctypes.c_ulong), ("send_event", ctypes.c_int),
                ("display", ctypes.c_void_p), ("window", ctypes.c_ulong), ("message_type", ctypes.c_ulong),
                ("format", ctypes.c_int), ("data", ctypes.c_long * 5)]


class XEvent(ctypes.Union):
    _fields_ = [("xclient", XClientMessage), ("pad", ctypes.c_long * 24)]


class CloseRequest:
    """The close message a window manager's close button sends (WM_DELETE_WINDOW), made ready before it is timed."""

    def __init__(self, display: str, window: int):
        self.x11 = x11 = ctypes.cdll.LoadLibrary(ctypes.util.find_library("X11"))
        x11.XOpenDisplay.restype = ctypes.c_void_p
        x11.XOpenDisplay.argtypes = [ctypes.c_char_p]
        x11.XInternAtom.restype = ctypes.c_ulong
        x11.XInternAtom.argtypes = [ctypes.c_void_p, ctypes.c_char_p, ctypes.c_int]
        x11.XSendEvent.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_long, ctypes.POINTER(XEvent)]
        x11.XFlush.argtypes = [ctypes.c_void_p]
        x11.XCloseDisplay.argtypes = [ctypes.c_void_p]
        self.connection = x11.XOpenDisplay(display.encode())
        if not self.connection:
            raise RuntimeError(f"cannot open display {display}")
        self.window = window
        self.event = XEvent()
        self.event.xclient.type = 33  # ClientMessage
        self.event.xclient.window = window
        self.event.xclient.message_type = x11.XInternAtom(self.connection, b"WM_PROTOCOLS", 0)
        self.event.xclient.format = 32
        self.event.xclient.data[0] = x11.XInternAtom(self.connection, b"WM_DELETE_WINDOW", 0)

    def send(self):
        self.x11.XSendEvent(self.connection, self.window, 0, 0, ctypes.byref(self.event))
        self.x11.XFlush(self.connection)

    def close(self):
        self.x11.XCloseDisplay(self.connection)


class Run:
    def __init__(self, args, folder: Path, saved: Path):
        self.args = args
        self.folder = folder
        self.data = folder / "data"
        shutil.copytree(saved, self.data)
        self.log = folder / "game.log"
        self.env = dict(os.environ, DISPLAY=args.display, ALSOFT_DRIVERS="null", LP_NUM_THREADS="2", ROMURICA_ADS="off")

    def start(self, *extra):
        command = ["dotnet", self.args.game, "--data-dir", str(self.data), "--window", "540x960", "--log", str(self.log), *extra]
        self.process = subprocess.Popen(command, env=self.env, stdout=open(self.folder / "game.out", "w"), stderr=subprocess.STDOUT)

    def wait_for_line(self, text, seconds=90):
        deadline = time.time() + seconds
        while time.time() < deadline:
            if self.log.exists() and text in self.log.read_text(errors="replace"):
                return True
            if self.process.poll() is not None:
                return False
            time.sleep(0.02)
        return False

    def window(self):
        found = subprocess.run(["xdotool", "search", "--all", "--onlyvisible", "--pid", str(self.process.pid), "--name", "^Romurica 13$"],
                               env=self.env, capture_output=True, text=True).stdout.split()
        return int(found[0]) if found else None

    def wait_exit(self, since):
        """Seconds from `since` to the process's end; the process is killed after ten."""
        try:
            code = self.process.wait(10)
        except subprocess.TimeoutExpired:
            self.process.kill()
            self.process.wait()
            return None, None
        return time.monotonic() - since, code


def make_save(args, root: Path) -> Path:
    """A saved game made by the game itself: a new game started from the title."""
    run = Run(args, root / "make-save", root / "empty")
    run.start()
    if not run.wait_for_line(TITLE_SHOWN) or not (window := wait_window(run)):
        raise RuntimeError("the game did not show its title")
    # New Game, in the middle of the 540 x 960 window (page bottom 1145.6 canvas units, the button 420 above it).
    subprocess.run(["xdotool", "mousemove", "--window", str(window), "270", str(int((1145.6 - 420) * 0.75)), "click", "1"], env=run.env)
    if not run.wait_for_line("Page Prefabs/Pages/OpeningPage is shown."):
        raise RuntimeError("New Game did not open the opening page")
    run.process.terminate()
    run.process.wait(20)
    return run.data


def wait_window(run, seconds=30):
    deadline = time.time() + seconds
    while time.time() < deadline:
        if window := run.window():
            return window
        time.sleep(0.1)
    return None


def read_save(folder: Path):
    try:
        return json.loads((folder / "prefs.json").read_text())
    except (OSError, ValueError) as error:
        return f"unreadable: {error}"


def one_run(args, way, root: Path, saved: Path, index: int):
    run = Run(args, root / f"{way}-{index}", saved)
    expected = read_save(saved)
    if way == "screenshot":
        run.start("--screenshot", str(run.folder / "shot.png"))
        if not run.wait_for_line("Screenshot written to", 120):
            run.process.kill()
            return None, None, f"no screenshot ({run.process.wait()})"
        since = time.monotonic()
    else:
        run.start()
        if not run.wait_for_line(TITLE_SHOWN) or not (window := wait_window(run)):
            run.process.kill()
            run.process.wait()
            return None, None, "the title never showed"
        request = CloseRequest(args.display, window) if way == "close" else None
        time.sleep(args.play)
        since = time.monotonic()
        if request:
            request.send()
        else:
            run.process.send_signal(signal.SIGTERM if way == "sigterm" else signal.SIGINT)
    seconds, code = run.wait_exit(since)
    ended = time.time()
    heard = heard_at(run.log)
    if way == "close":
        request.close()
    problems = []
    if seconds is None:
        problems.append("still running after 10 s (killed)")
    elif seconds > LIMIT:
        problems.append(f"took {seconds:.2f} s")
    if code not in (0, None):
        problems.append(f"exit code {code}")
    saved_after = read_save(run.data)
    if saved_after != expected:
        problems.append(f"the save changed: {saved_after if isinstance(saved_after, str) else 'different contents'}")
    inside = ended - heard if heard else None
    if problems:
        keep = root / "failures" / run.folder.name
        shutil.copytree(run.folder, keep, dirs_exist_ok=True)
        return seconds, inside, "; ".join(problems) + f" (kept in {keep})"
    shutil.rmtree(run.folder, ignore_errors=True)
    return seconds, inside, None


def heard_at(log: Path):
    """When the game logged that its window closes (its own clock, as seconds since the epoch)."""
    text = log.read_text(errors="replace") if log.exists() else ""
    found = re.findall(r"^(\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3}) \[Info\] Exit: the save is flushed; the window closes", text, re.MULTILINE)
    return time.mktime(time.strptime(found[-1][:19], "%Y-%m-%d %H:%M:%S")) + int(found[-1][20:]) / 1000 if found else None


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    here = Path(__file__).resolve().parent.parent
    parser.add_argument("--display", required=True)
    parser.add_argument("--runs", type=int, default=50)
    parser.add_argument("--ways", default="close,screenshot,sigterm,sigint")
    parser.add_argument("--play", type=float, default=0.5, help="seconds the title shows before the game is ended")
    parser.add_argument("--game", default=str(here / "src/Romurica.Desktop/bin/Release/net10.0/romurica13.dll"))
    parser.add_argument("--out", default=None)
    args = parser.parse_args()
    root = Path(args.out or tempfile.mkdtemp(prefix="romurica-exit-"))
    (root / "empty").mkdir(parents=True, exist_ok=True)
    saved = make_save(args, root)
    failed = 0
    for way in args.ways.split(","):
        times, insides, failures = [], [], []
        for index in range(1, args.runs + 1):
            seconds, inside, problem = one_run(args, way, root, saved, index)
            if seconds is not None:
                times.append(seconds)
            if inside is not None:
                insides.append(inside)
            if problem:
                failures.append(f"run {index}: {problem}")
        failed += len(failures)
        summary = f"request to end: median {statistics.median(times):.3f} s, slowest {max(times):.3f} s" if times else "no times"
        if insides:
            summary += f"; window closing (as the game logs it) to end: median {statistics.median(insides):.3f} s, slowest {max(insides):.3f} s"
        print(f"{way}: {args.runs - len(failures)} of {args.runs} ended within {LIMIT:.0f} s with the save intact; {summary}")
        for failure in failures:
            print(f"  {failure}")
        sys.stdout.flush()
    return 1 if failed else 0


if __name__ == "__main__":
    sys.exit(main())
