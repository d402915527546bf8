#!/usr/bin/env python3
"""Hard kills in the middle of real play, and Continue after each.

Plays the built game in its real window (taps on the picture, turns, back), sends SIGKILL at a random
moment, then starts it again over the same save folder and presses Continue. Counts saves that do not
read back, files kept aside as damaged, restarts that fail, positions lost (Continue does not show
where the player last was, with no move under way at the kill) and items lost (fewer items after the
restart than the save held).

    scripts/kill-loop.py --display :99 --kills 70 --seed 1
"""

import argparse
import json
import os
import random
import re
import shutil
import signal
import subprocess
import sys
import tempfile
import time
from pathlib import Path

PAGE_BOTTOM = 1280 - 134.4
SHOWN = re.compile(r"Game page shows (\S+) facing (\S+)\.")
# Canvas points (720 x 1280, from the top left) of the controls a player uses here.
NEW_GAME, CONTINUE, NEXT = (360, PAGE_BOTTOM - 420), (360, PAGE_BOTTOM - 300), (360, PAGE_BOTTOM - 170)
TURNS = [(60, 926), (660, 926), (360, 926)]


class Game:
    def __init__(self, args, data: Path, log: Path):
        self.env = dict(os.environ, DISPLAY=args.display, ALSOFT_DRIVERS="null", LP_NUM_THREADS="2", ROMURICA_ADS="off")
        self.log = log
        self.process = subprocess.Popen(["dotnet", args.game, "--data-dir", str(data), "--window", "540x960", "--log", str(log)],
                                        env=self.env, stdout=subprocess.DEVNULL, stderr=subprocess.STDOUT)
        self.window = None

    def text(self):
        return self.log.read_text(errors="replace") if self.log.exists() else ""

    def wait_for(self, pattern, seconds=90):
        deadline = time.time() + seconds
        while time.time() < deadline:
            if re.search(pattern, self.text()):
                return True
            if self.process.poll() is not None:
                return False
            time.sleep(0.05)
        return False

    def find_window(self):
        deadline = time.time() + 30
        while time.time() < deadline and not self.window:
            found = subprocess.run(["xdotool", "search", "--all", "--onlyvisible", "--pid", str(self.process.pid), "--name", "^Romurica 13$"],
                                   env=self.env, capture_output=True, text=True).stdout.split()
            self.window = found[0] if found else None
            time.sleep(0.1)
        return self.window

    def click(self, point):
        x, y = int(point[0] * 0.75), int(point[1] * 0.75)
        subprocess.run(["xdotool", "mousemove", "--window", self.window, str(x), str(y), "click", "1"], env=self.env)

    def kill(self):
        self.process.send_signal(signal.SIGKILL)
        self.process.wait()

    def positions(self):
        return SHOWN.findall(self.text())


def read_save(data: Path):
    try:
        return json.loads((data / "prefs.json").read_text())
    except (OSError, ValueError):
        return None


def items_of(save):
    text = str(save.get("items", "")) if save else ""
    return [item for item in text.split(",") if item not in ("", "0")]


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    here = Path(__file__).resolve().parent.parent
    parser.add_argument("--display", required=True)
    parser.add_argument("--kills", type=int, default=70)
    parser.add_argument("--seed", type=int, default=1)
    parser.add_argument("--game", default=str(here / "src/Romurica.Desktop/bin/Release/net10.0/romurica13.dll"))
    parser.add_argument("--out", default=None)
    args = parser.parse_args()
    rng = random.Random(args.seed)
    root = Path(args.out or tempfile.mkdtemp(prefix="romurica-kills-"))
    data = root / "data"
    data.mkdir(parents=True, exist_ok=True)
    counts = dict(unreadable=0, damaged=0, failed_restarts=0, lost_positions=0, lost_items=0, kills=0)
    problems = []

    # The first run starts a new game and reaches the game page.
    game = Game(args, data, root / "run0.log")
    if not (game.wait_for("TitlePage is shown") and game.find_window()):
        sys.exit("the game did not start")
    game.click(NEW_GAME)
    game.wait_for("OpeningPage is shown")
    time.sleep(0.5)
    game.click(NEXT)
    if not game.wait_for("Game page shows"):
        sys.exit("no game page after the opening")

    for kill in range(1, args.kills + 1):
        # Play: taps on the picture and turns, then a hard kill at a random moment.
        end = time.time() + rng.uniform(0.5, 6)
        while time.time() < end:
            if rng.random() < 0.3:
                game.click(rng.choice(TURNS))
            else:
                game.click((rng.uniform(30, 690), rng.uniform(160, 840)))
            time.sleep(rng.uniform(0.05, 0.8))
        shown = game.positions()
        # A move is under way when the page has not redrawn since the last press.
        settled = shown and game.text().rfind("Game page shows") > game.text().rfind("Tap at")
        game.kill()
        counts["kills"] += 1
        save = read_save(data)
        if save is None:
            counts["unreadable"] += 1
            problems.append(f"kill {kill}: prefs.json does not read back")
        damaged = list(data.glob("prefs.json.corrupt-*"))
        if len(damaged) > counts["damaged"]:
            counts["damaged"] = len(damaged)
            problems.append(f"kill {kill}: the save was kept aside as damaged")

        game = Game(args, data, root / f"run{kill}.log")
        if not (game.wait_for("TitlePage is shown") and game.find_window()):
            counts["failed_restarts"] += 1
            problems.append(f"kill {kill}: the game did not start again")
            game.kill()
            game = Game(args, data, root / f"run{kill}b.log")
            if not (game.wait_for("TitlePage is shown") and game.find_window()):
                break
        game.click(CONTINUE)
        if not game.wait_for("Game page shows", 60):
            counts["failed_restarts"] += 1
            problems.append(f"kill {kill}: Continue did not reach the game page")
            continue
        continued = game.positions()[0]
        if settled and continued != shown[-1]:
            counts["lost_positions"] += 1
            problems.append(f"kill {kill}: the game was at {shown[-1]}, Continue showed {continued}")
        time.sleep(0.3)
        after = read_save(data)
        if save is not None and len(items_of(after)) < len(items_of(save)):
            counts["lost_items"] += 1
            problems.append(f"kill {kill}: items {items_of(save)} before, {items_of(after)} after")
    game.kill()
    print(f"{counts['kills']} hard kills: {counts['unreadable']} unreadable saves, {counts['damaged']} files kept aside as damaged, "
          f"{counts['failed_restarts']} failed restarts, {counts['lost_positions']} lost positions, {counts['lost_items']} lost items")
    for problem in problems:
        print("  " + problem)
    if not problems:
        shutil.rmtree(root, ignore_errors=True)
    return 1 if problems else 0


if __name__ == "__main__":
    sys.exit(main())
