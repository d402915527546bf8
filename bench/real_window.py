#!/usr/bin/env python3
"""Runs the built game in its real window beside an empty framework window, interleaved, and prints
figures with min / median / max over the runs and their ratio to the empty window's median.

Usage: bench/real-window.sh [--runs N] [--sizes 540x960,1080x1920] [--cores 1,4,8,all] [--game NAME=PATH ...] [--published] [--whole-game]
Each --game adds a build to compare (for a before/after table); the default is this tree's Release build. PATH is a
romurica13.dll (run with dotnet) or a published romurica13 executable. --published also publishes this tree as a player
gets it (self-contained, precompiled) and the empty window the same way, and gives every ratio against both empty windows.
--whole-game measures memory only, after a whole game played in the real window: the title-to-ending
walkthrough the tests play, recorded by them and replayed by the game (--replay) at each size, up to
the ending page, where resident memory is taken; the peak over the run (VmHWM) beside it.
Needs xdotool and Xvfb; starts its own Xvfb on --display (default :97) unless --use-display is given.
The house ads are switched off (ROMURICA_ADS=off) and the visible window is the one clicked. Every figure carries the
machine's 1-minute load average while it was taken: on a shared machine, read a figure beside its load.
"""
import argparse
import datetime
import os
import re
import shutil
import statistics
import subprocess
import sys
import tempfile
import time

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
TICK = os.sysconf("SC_CLK_TCK")
CANVAS_W, CANVAS_H = 720.0, 1280.0
PAGE_BOTTOM = CANVAS_H - 134.4
NEW_GAME = (360, PAGE_BOTTOM - 420)
NEXT = (360, PAGE_BOTTOM - 170)
MESSAGE_CLOSE = (640, PAGE_BOTTOM / 2 - 190 + 6 + 29.4)
LEFT, BACK, RIGHT = (60, 926), (360, 926), (660, 926)


def picture_point(x, y):
    return (x / 0.711, 140 + y / 0.711)


# A tour of room one as a player makes it before the first puzzle: every wall and the close-ups
# the walkthrough opens there (picture points of the walkthrough's taps).
TOUR = [
    ("right", "Spot01 facing East"), ("right", "Spot01 facing South"),
    (picture_point(256, 270), "Zoom14"), (picture_point(78, 244), "Zoom15"), ("back", "Zoom14"),
    (picture_point(202, 247), "Zoom16"), ("back", "Zoom14"), (picture_point(325, 245), "Zoom17"), ("back", "Zoom14"),
    (picture_point(446, 244), "Zoom18"), ("back", "Zoom14"), ("back", "Spot01 facing South"),
    ("left", "Spot01 facing East"), (picture_point(244, 249), "Zoom07"), (picture_point(173, 252), "Zoom09"),
    ("back", "Zoom07"), (picture_point(332, 253), "Zoom10"), ("back", "Zoom07"), (picture_point(254, 412), "Zoom12"),
    ("back", "Zoom07"), ("back", "Spot01 facing East"), ("right", "Spot01 facing South"), ("right", "Spot01 facing West"),
    ("right", "Spot01 facing North"),
]


def command(path):
    """A framework-dependent build runs through dotnet; a published one is its own executable."""
    return ["dotnet", path] if path.endswith(".dll") else [path]


def publish(project, folder):
    """A self-contained, precompiled linux-x64 build, as scripts/publish.sh makes for players."""
    subprocess.run(["dotnet", "publish", project, "-c", "Release", "-r", "linux-x64", "--self-contained", "-p:PublishReadyToRun=true",
                    "-p:DebugType=none", "-o", folder, "-v", "quiet", "-nologo"], check=True, stdout=subprocess.DEVNULL)


def cpu_seconds(pid):
    with open(f"/proc/{pid}/stat") as f:
        fields = f.read().rsplit(")", 1)[1].split()
    return (int(fields[11]) + int(fields[12])) / TICK


def rss_mb(pid, field="VmRSS"):
    with open(f"/proc/{pid}/status") as f:
        for line in f:
            if line.startswith(field + ":"):
                return int(line.split()[1]) / 1024
    return float("nan")


# Presses of the recording are moved this many frames later each (cumulatively): the real window
# takes a frame or so longer than the headless host at a page change, and a press that comes a little
# late still lands on the settled view the walkthrough tapped.
PRESS_SLACK_FRAMES = 10


def record_whole_game(folder):
    """The title-to-ending walkthrough as the tests play it, written by the record/replay test."""
    path = os.path.join(folder, "whole-game.rec")
    env = dict(os.environ, ROMURICA_WRITE_RECORDING=path)
    subprocess.run(["dotnet", "test", f"{ROOT}/tests/Romurica.Tests", "-c", "Release", "-v", "quiet", "-nologo",
                    "--filter", "FullyQualifiedName~RecordReplayTests.A_replayed_playthrough"], env=env, check=True, stdout=subprocess.DEVNULL)
    with open(path) as f:
        return f.read().splitlines()


def recording_for(lines, size, folder):
    """The recording for a window of this size: its pointer in that window's render pixels, its window first."""
    width, height = (int(v) for v in size.split("x"))
    # The canvas is rendered at no less than 1280 pixels high (as the game's render resolution does).
    scale = max(1.0, CANVAS_H / height)
    render_w, render_h = int(width * scale), int(height * scale)
    screen_w, screen_h = CANVAS_W, CANVAS_H
    out = lines[:2] + [f"0 window {width} {height}"]
    presses = 0
    for line in lines[2:]:
        frame, kind, *rest = line.split(" ", 2)
        if kind == "screen":
            screen_w, screen_h = (float(v) for v in rest[0].split())
            continue
        presses += kind == "press"
        frame = int(frame) + PRESS_SLACK_FRAMES * presses
        if kind in ("press", "release", "move"):
            x, y = (float(v) for v in rest[0].split())
            rest = [f"{x * render_w / screen_w:.3f} {y * render_h / screen_h:.3f}"]
        out.append(" ".join([str(frame), kind] + rest))
    path = os.path.join(folder, f"whole-game-{size}.rec")
    with open(path, "w") as f:
        f.write("\n".join(out) + "\n")
    return path


def longest_reload(log):
    """The longest frame's picture reloads in the game's log, in ms."""
    with open(log, errors="replace") as f:
        return max((float(m.group(1)) for m in re.finditer(r"made again for this frame in (\d+) ms", f.read())), default=0)


def end_game(game, data, log):
    game.stop()
    if os.environ.get("BENCH_KEEP_LOGS"):
        print(f"game log: {log}", file=sys.stderr)
    else:
        shutil.rmtree(data, ignore_errors=True)


def process_start(pid):
    """Wall-clock seconds when the process started, from its start time in clock ticks after boot."""
    with open(f"/proc/{pid}/stat") as f:
        start_ticks = int(f.read().rsplit(")", 1)[1].split()[19])
    with open("/proc/uptime") as f:
        uptime = float(f.read().split()[0])
    return time.time() - uptime + start_ticks / TICK


def log_time(line):
    """The engine's lines carry the date, the game's own logger the time of day only."""
    if line[4:5] == "-":
        return datetime.datetime.strptime(line[:23], "%Y-%m-%d %H:%M:%S.%f").timestamp()
    clock = datetime.datetime.strptime(line[:12], "%H:%M:%S.%f").time()
    return datetime.datetime.combine(datetime.date.today(), clock).timestamp()


class Program:
    def __init__(self, env, size, cores, command, log=None):
        self.log = log
        self.lines_seen = 0
        prefix = ["taskset", "-c", cores] if cores else []
        self.process = subprocess.Popen(prefix + command, env=env, stdout=subprocess.PIPE, stderr=subprocess.DEVNULL, text=True)
        self.started = process_start(self.process.pid)
        self.width, self.height = (int(v) for v in size.split("x"))
        self.window = None

    @property
    def pid(self):
        return self.process.pid

    def wait_log(self, text, timeout=120, anywhere=False):
        """Seconds since process start of the next log line containing text (log time stamps); anywhere: also before the last line found."""
        deadline = time.time() + timeout
        while time.time() < deadline:
            if os.path.exists(self.log):
                with open(self.log, errors="replace") as f:
                    lines = f.read().splitlines()
                for index in range(0 if anywhere else self.lines_seen, len(lines)):
                    if any(each in lines[index] for each in ((text,) if isinstance(text, str) else text)):
                        self.lines_seen = max(self.lines_seen, index + 1)
                        return log_time(lines[index]) - self.started
            if self.process.poll() is not None:
                raise RuntimeError(f"the program ended while waiting for {text!r}")
            time.sleep(0.01)
        raise RuntimeError(f"no log line {text!r} within {timeout} s; last: {lines[-3:] if lines else []}")

    def whole_log_line(self, pattern, timeout=120, poll=0.05):
        """The first match of pattern anywhere in the log, waiting for it to be written."""
        deadline = time.time() + timeout
        while time.time() < deadline:
            with open(self.log, errors="replace") as f:
                found = re.search(pattern, f.read())
            if found:
                return found
            if self.process.poll() is not None:
                raise RuntimeError(f"the program ended while waiting for {pattern!r}")
            time.sleep(poll)
        raise RuntimeError(f"no log line {pattern!r} within {timeout} s")

    def gaps_between(self, start, end):
        """Gaps between two frames the game logged (each over GAP_LOG_MS) between two wall-clock times."""
        gaps = []
        with open(self.log, errors="replace") as f:
            for line in f:
                found = re.search(r"Frames: (\d+) ms between two", line)
                if found and start <= log_time(line) <= end:
                    gaps.append(float(found.group(1)))
        return gaps

    def skip_log(self):
        """Waits from now on only for lines written after this call."""
        with open(self.log, errors="replace") as f:
            self.lines_seen = len(f.read().splitlines())

    def find_window(self, name):
        deadline = time.time() + 60
        while time.time() < deadline:
            # The framework makes a hidden window first and replaces it: clicks sent to that one are lost.
            out = subprocess.run(["xdotool", "search", "--all", "--onlyvisible", "--pid", str(self.pid), "--name", name],
                                 capture_output=True, text=True).stdout.split()
            if out:
                self.window = out[0]
                return
            time.sleep(0.1)
        raise RuntimeError(f"no window {name!r}")

    def click(self, point):
        x = round(point[0] * self.width / CANVAS_W)
        y = round(point[1] * self.height / CANVAS_H)
        subprocess.run(["xdotool", "mousemove", "--window", self.window, str(x), str(y), "click", "1"], check=True)

    def stop(self):
        self.process.kill()
        self.process.wait()


def add(results, key, figure, value):
    """One sample of a figure, with the machine's load average (1 minute) when it was taken."""
    results.setdefault((key, figure), []).append((value, os.getloadavg()[0]))


def cpu_percent_over(pid, seconds):
    before = cpu_seconds(pid)
    time.sleep(seconds)
    return (cpu_seconds(pid) - before) / seconds * 100


# The game logs every gap between two frames over this; a longest gap of this figure means none longer.
GAP_LOG_MS = 20
STAGE_LINE = r"Frames during the second load stage: (\d+) frames in ([\d.]+) s, longest gap (\d+) ms, (\d+) gaps over 50 ms"


def environment(display, cache):
    # The house ads would cover the title's buttons and draw frames of their own.
    env = dict(os.environ, DISPLAY=display, ALSOFT_DRIVERS="null", XDG_CACHE_HOME=cache, ROMURICA_FRAME_GAPS_MS=str(GAP_LOG_MS), ROMURICA_ADS="off")
    env.pop("LP_NUM_THREADS", None)
    return env


def run_empty(args, path, size, cores, results, key, full):
    env = environment(args.display, tempfile.mkdtemp(prefix="bench-cache-"))
    empty = Program(env, size, cores, command(path) + [size])
    try:
        line = empty.process.stdout.readline()
        ms = float(line.split()[-2])
        add(results, key, "start → first frame (s)", ms / 1000)
        add(results, key, "CPU s to first frame", cpu_seconds(empty.pid))
        if full:
            time.sleep(args.settle)
            add(results, key, "CPU % still page", cpu_percent_over(empty.pid, args.measure))
            add(results, key, "RSS MB after play", rss_mb(empty.pid))
            add(results, key, "peak RSS MB", rss_mb(empty.pid, "VmHWM"))
    finally:
        empty.stop()


def second_stage(game, key, kind, results):
    """The game's own summary of the frames while the second load stage ran behind the title, and the CPU it took."""
    stage = game.whole_log_line(STAGE_LINE, poll=0.01)
    add(results, key, f"CPU s to the end of the 2nd stage, {kind}", cpu_seconds(game.pid))
    add(results, key, f"2nd stage wall (s), {kind}", float(stage.group(2)))
    add(results, key, f"2nd stage longest gap between ticks (ms), {kind}", float(stage.group(3)))
    add(results, key, f"2nd stage gaps over 50 ms, {kind}", float(stage.group(4)))


# Presses on New Game from the moment the window is up until one is answered; a press before the title takes
# them (during its fade-in) is simply not answered.
CLICK_EVERY = 0.05


def first_answered_click(game, timeout=60):
    """Seconds from process start to the game's line for the first press on New Game it answered."""
    deadline = time.time() + timeout
    while time.time() < deadline:
        game.click(NEW_GAME)
        time.sleep(CLICK_EVERY)
        with open(game.log, errors="replace") as f:
            for line in f:
                if "Title: New Game pressed." in line:
                    return log_time(line) - game.started
        if game.process.poll() is not None:
            raise RuntimeError("the program ended before it answered a click")
    raise RuntimeError(f"no click on New Game answered within {timeout} s")


def run_game(args, dll, size, cores, results, key, full, cache):
    data = tempfile.mkdtemp(prefix="bench-data-")
    log = os.path.join(data, "game.log")
    env = environment(args.display, cache)
    first_start = not os.listdir(cache)
    game = Program(env, size, cores, command(dll) + ["--data-dir", data, "--window", size, "--log", log], log)
    kind = "first start" if first_start else "later start"
    try:
        if not full:
            # A player clicks New Game as soon as the title takes it: clicks from the window's first moment on.
            game.find_window("^Romurica 13$")
            add(results, key, f"start → title answers a click (s), {kind}", first_answered_click(game))
        add(results, key, f"start → first frame (s), {kind}", game.wait_log("First frame presented.", anywhere=True))
        # On a loaded machine the title can finish its fade before the first frame is reported: the two are read apart.
        add(results, key, f"start → title (s), {kind}", game.wait_log("Page Prefabs/Pages/TitlePage is shown.", anywhere=True))
        if full:
            add(results, key, f"CPU s to title, {kind}", cpu_seconds(game.pid))
        second_stage(game, key, kind, results)
        if not full:
            return
        game.find_window("^Romurica 13$")
        time.sleep(args.settle)
        add(results, key, "CPU % still title", cpu_percent_over(game.pid, args.measure))
        add(results, key, "RSS MB still title", rss_mb(game.pid))
        game.click(NEW_GAME)
        game.wait_log("Page Prefabs/Pages/OpeningPage is shown.")
        time.sleep(1)
        fade_start = time.time()
        game.click(NEXT)
        game.wait_log("Page Prefabs/Pages/GamePage is shown.")
        gaps = game.gaps_between(fade_start, time.time() + 0.05)
        add(results, key, "opening → game page: longest gap between new frames (ms)", max(gaps, default=GAP_LOG_MS))
        game.wait_log("Dialog Prefabs/Dialogs/MessageDialog is open.")
        time.sleep(args.settle / 2)
        add(results, key, "CPU % start message open over the clip", cpu_percent_over(game.pid, args.measure))
        game.click(MESSAGE_CLOSE)
        game.wait_log("Dialog Prefabs/Dialogs/MessageDialog closed")
        time.sleep(1)
        add(results, key, "CPU % sleeping-cat clip (north)", cpu_percent_over(game.pid, args.measure))
        game.click(RIGHT)
        game.wait_log("Game page shows Spot01 facing East.")
        time.sleep(1.5)
        add(results, key, "CPU % still game page (east)", cpu_percent_over(game.pid, args.measure))
        for _ in range(args.presses):
            time.sleep(0.4)
            game.skip_log()
            pressed = time.time()
            game.click(picture_point(40, 480))
            answered = game.wait_log("A press was answered by a new picture on screen.") + game.started
            add(results, key, "press → new picture on screen (ms)", (answered - pressed) * 1000)
        time.sleep(0.5)
        game.click(LEFT)
        game.wait_log("Game page shows Spot01 facing North.")
        tour_start = time.time()
        for step, expected in TOUR:
            point = {"right": RIGHT, "left": LEFT, "back": BACK}.get(step, step)
            time.sleep(0.25)
            game.click(point)
            game.wait_log(f"Game page shows {expected}")
        tour_end = time.time()
        gaps = game.gaps_between(tour_start, tour_end)
        add(results, key, "tour: longest gap between new frames (ms)", max(gaps, default=GAP_LOG_MS))
        add(results, key, "tour: gaps between new frames over 50 ms", sum(1 for gap in gaps if gap > 50))
        time.sleep(2)
        add(results, key, "RSS MB after play", rss_mb(game.pid))
        add(results, key, "peak RSS MB (VmHWM) after play", rss_mb(game.pid, "VmHWM"))
        add(results, key, "longest frame's picture reloads (ms)", longest_reload(log))
    finally:
        end_game(game, data, log)


def run_whole_game(args, dll, size, results, key, recording):
    data = tempfile.mkdtemp(prefix="bench-data-")
    log = os.path.join(data, "game.log")
    env = environment(args.display, tempfile.mkdtemp(prefix="bench-cache-"))
    game = Program(env, size, None, command(dll) + ["--data-dir", data, "--log", log, "--replay", recording], log)
    try:
        game.wait_log("Page Prefabs/Pages/TitlePage is shown.")
        played = time.time()
        game.wait_log("Page Prefabs/Pages/EndingPage is shown.", timeout=1800)
        time.sleep(2)
        add(results, key, "RSS MB at the ending (whole game)", rss_mb(game.pid))
        add(results, key, "peak RSS MB (VmHWM, whole game)", rss_mb(game.pid, "VmHWM"))
        add(results, key, "whole game replay, wall s", time.time() - played)
        add(results, key, "longest frame's picture reloads (ms)", longest_reload(log))
    finally:
        end_game(game, data, log)


def attempt(failures, label, measure, *args):
    """One program's run; a run that goes wrong (a click the game never answered) is counted, not fatal."""
    try:
        measure(*args)
    except (RuntimeError, subprocess.SubprocessError, OSError) as error:
        failures.append(f"{label}: {error}")
        print(f"run failed, {label}: {error}", file=sys.stderr)


def main():
    parser = argparse.ArgumentParser()
    parser.add_argument("--runs", type=int, default=5)
    parser.add_argument("--sizes", default="540x960,1080x1920")
    parser.add_argument("--cores", default="1,4,8,all", help="core counts for CPU seconds to the title (540x960)")
    parser.add_argument("--game", action="append", default=[], help="NAME=path/to/romurica13.dll or NAME=path/to/published/romurica13")
    parser.add_argument("--empty", action="append", default=[], help="NAME=path/to/EmptyWindow.dll or a published EmptyWindow (default: the plain build)")
    parser.add_argument("--startup-only", action="store_true", help="only the start-up figures: skip the still pages, the presses and the tour")
    parser.add_argument("--published", action="store_true", help="also publish this tree and the empty window as players get them, and compare")
    parser.add_argument("--display", default=":97")
    parser.add_argument("--use-display", action="store_true", help="use --display as it is instead of starting Xvfb")
    parser.add_argument("--settle", type=float, default=4.0)
    parser.add_argument("--measure", type=float, default=6.0)
    parser.add_argument("--presses", type=int, default=10, help="taps on the still game page timed to the next new picture")
    parser.add_argument("--whole-game", action="store_true", help="only memory after a whole game replayed in the real window")
    args = parser.parse_args()
    games = dict(item.split("=", 1) for item in args.game) or {"game": f"{ROOT}/src/Romurica.Desktop/bin/Release/net10.0/romurica13.dll"}
    empties = dict(item.split("=", 1) for item in args.empty) or {"empty window": f"{ROOT}/bench/EmptyWindow/bin/Release/net10.0/EmptyWindow.dll"}
    os.environ["DISPLAY"] = args.display
    subprocess.run(["dotnet", "build", f"{ROOT}/bench/EmptyWindow", "-c", "Release", "-v", "quiet", "-nologo"], check=True, stdout=subprocess.DEVNULL)
    published = tempfile.mkdtemp(prefix="bench-published-") if args.published else None
    if published:
        publish(f"{ROOT}/src/Romurica.Desktop", f"{published}/game")
        publish(f"{ROOT}/bench/EmptyWindow", f"{published}/empty")
        games["published"] = f"{published}/game/romurica13"
        empties["empty published"] = f"{published}/empty/EmptyWindow"
    xvfb = None
    if not args.use_display:
        # Tall enough for a 1080 x 1920 window, so every click lands inside the screen.
        xvfb = subprocess.Popen(["Xvfb", args.display, "-screen", "0", "1920x2000x24", "-nolisten", "tcp"], stderr=subprocess.DEVNULL)
        time.sleep(1)
    results = {}
    failures = []
    if args.whole_game:
        folder = tempfile.mkdtemp(prefix="bench-recording-")
        lines = record_whole_game(folder)
        recordings = {size: recording_for(lines, size, folder) for size in args.sizes.split(",")}
    try:
        for run in range(args.runs if args.whole_game else 0):
            for size in args.sizes.split(","):
                for empty, path in empties.items():
                    attempt(failures, f"{empty} {size}", run_empty, args, path, size, None, results, (empty, size), True)
                for name, dll in games.items():
                    attempt(failures, f"{name} {size} whole game", run_whole_game, args, dll, size, results, (name, size), recordings[size])
            print(f"run {run + 1} of {args.runs} done", file=sys.stderr)
        for run in range(0 if args.whole_game else args.runs):
            for size in args.sizes.split(","):
                for empty, path in empties.items():
                    attempt(failures, f"{empty} {size}", run_empty, args, path, size, None, results, (empty, size), not args.startup_only)
                for name, dll in games.items():
                    cache = tempfile.mkdtemp(prefix="bench-cache-")
                    attempt(failures, f"{name} {size} first start", run_game, args, dll, size, None, results, (name, size), not args.startup_only, cache)
                    attempt(failures, f"{name} {size} later start", run_game, args, dll, size, None, results, (name, size), False, cache)
                    shutil.rmtree(cache, ignore_errors=True)
            for cores in filter(None, args.cores.split(",")):
                cpus = None if cores == "all" else f"0-{int(cores) - 1}"
                label = f"{cores} cores" if cores != "all" else f"all {os.cpu_count()} cores"
                for empty, path in empties.items():
                    attempt(failures, f"{empty} {label}", run_empty, args, path, "540x960", cpus, results, (empty, f"540x960, {label}"), False)
                for name, dll in games.items():
                    cache = tempfile.mkdtemp(prefix="bench-cache-")
                    attempt(failures, f"{name} {label} first start", run_game, args, dll, "540x960", cpus, results, (name, f"540x960, {label}"), False, cache)
                    attempt(failures, f"{name} {label} later start", run_game, args, dll, "540x960", cpus, results, (name, f"540x960, {label}"), False, cache)
                    shutil.rmtree(cache, ignore_errors=True)
            print(f"run {run + 1} of {args.runs} done", file=sys.stderr)
    finally:
        if xvfb:
            xvfb.kill()
        if published:
            shutil.rmtree(published, ignore_errors=True)
    report(results, args.runs, list(empties))
    for failure in failures:
        print(f"failed run: {failure}")


def report(results, runs, empties):
    def empty_figure(empty, where, figure):
        if figure.startswith("start"):
            name = "start → first frame (s)"
        elif figure.startswith("CPU s"):
            name = "CPU s to first frame"
        elif figure.startswith("CPU %"):
            name = "CPU % still page"
        elif figure.startswith("RSS"):
            name = "RSS MB after play"
        elif figure.startswith("peak RSS"):
            name = "peak RSS MB"
        else:
            name = figure
        samples = results.get(((empty, where), name))
        return statistics.median(value for value, _ in samples) if samples else None

    heading = " ".join(f"{'÷ ' + empty:>18}" for empty in empties)
    print(f"{'where':26} {'figure':58} {'program':16} {'min':>9} {'median':>9} {'max':>9} {'load':>6} {heading}")
    for (where_key, figure), samples in sorted(results.items(), key=lambda item: (item[0][0][1], item[0][1], item[0][0][0])):
        program, where = where_key
        values = [value for value, _ in samples]
        median = statistics.median(values)
        load = statistics.median(load for _, load in samples)
        ratios = []
        for empty in empties:
            base = empty_figure(empty, where, figure)
            ratios.append(f"{median / base:.2f}x" if base and program not in empties else "")
        print(f"{where:26} {figure:58} {program:16} {min(values):9.2f} {median:9.2f} {max(values):9.2f} {load:6.1f} " + " ".join(f"{r:>18}" for r in ratios))
    print(f"({runs} runs, interleaved; press figures over every timed tap; load: the machine's median 1-minute load average while the "
          f"figure was taken; ratio: the program's median over each empty window's median for the same figure "
          f"(start-up figures over its start → first frame, CPU seconds over its CPU seconds to the first frame); gaps between "
          f"new frames are between two presented frames that differ while something moves, a longest gap of {GAP_LOG_MS} means "
          f"none longer; the second stage's gaps are between two ticks of the frame loop; {os.cpu_count()} cores, software OpenGL under Xvfb)")


if __name__ == "__main__":
    main()
