#!/usr/bin/env python3
"""Puts hostile files in every place the game reads from or writes to, starts the real program in its real
window for each, and prints per surface the cases tried, crashes, hangs, files written outside their folder,
partial files left and unclear messages, the slowest start against the normal start, and the title's time
with a configuration server that sends a byte a second beside a normal start, interleaved.

Usage: bench/hostile-files.sh [--display :96] [--runs 5] [--only SURFACE] [--build DIR]
Needs Xvfb, xdotool and mkfifo; the full and read-only cache disk cases mount a tiny tmpfs (root only; elsewhere
they are reported as not run).
"""
import argparse
import hashlib
import http.server
import json
import os
import random
import shutil
import signal
import socketserver
import statistics
import struct
import subprocess
import sys
import tempfile
import threading
import time

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
BUILD = f"{ROOT}/src/Romurica.Desktop/bin/Release/net10.0"
EMPTY = f"{ROOT}/bench/EmptyWindow/bin/Release/net10.0/EmptyWindow.dll"
TITLE = "Page Prefabs/Pages/TitlePage is shown."
CONSENT = "Page Prefabs/Pages/OptoutPage is shown."
HANG = 5.0
CANVAS = (720.0, 1280.0)
SHARE = (140, 975)
MESSAGE_OPEN = "Dialog Prefabs/Dialogs/MessageDialog is open."
SIGNAL_NAMES = {-signal.SIGBUS: "SIGBUS", -signal.SIGSEGV: "SIGSEGV", -signal.SIGABRT: "SIGABRT", -signal.SIGKILL: "SIGKILL"}


class Case:
    """One hostile file: how it is put in place, what must be said about it, and what must hold afterwards."""

    def __init__(self, surface, name, prepare, says=None, check=None, args=None, env=None, refused=False, share=False, screenshot=False, window=True, after=None):
        self.surface, self.name, self.prepare, self.says, self.check, self.after = surface, name, prepare, says, check, after
        self.args, self.env, self.refused, self.share, self.screenshot, self.window = args or [], env or {}, refused, share, screenshot, window


class Run:
    """The folders one start of the game gets, and an outside folder nothing may be written into."""

    def __init__(self, base, warm_cache=None):
        self.root = tempfile.mkdtemp(prefix="case-", dir=base)
        self.data, self.cache, self.config, self.home = (os.path.join(self.root, name) for name in ("data", "cache", "config", "home"))
        self.outside = os.path.join(self.root, "outside")
        self.pictures = os.path.join(self.home, "Pictures")
        for folder in (self.data, self.config, self.home, self.outside, os.path.join(self.root, "share")):
            os.makedirs(folder, exist_ok=True)
        if warm_cache:
            shutil.copytree(warm_cache, self.cache, symlinks=True)
        else:
            os.makedirs(self.cache)
        with open(os.path.join(self.outside, "victim.txt"), "w") as victim:
            victim.write("nothing may be written here\n")
        self.program = BUILD

    def outside_digest(self):
        digest = hashlib.sha256()
        for folder, _, files in sorted(os.walk(self.outside)):
            for name in sorted(files):
                path = os.path.join(folder, name)
                digest.update(path.encode())
                if os.path.isfile(path) and not os.path.islink(path):
                    with open(path, "rb") as file:
                        digest.update(file.read())
        return digest.hexdigest()

    def env(self, extra):
        env = dict(os.environ)
        env.update({"XDG_CACHE_HOME": self.cache, "XDG_DATA_HOME": os.path.join(self.root, "share"), "XDG_CONFIG_HOME": self.config,
                    "HOME": self.home, "ALSOFT_DRIVERS": "null", "ROMURICA_ADS": "off", "LANG": "en_US.UTF-8", "LC_ALL": "en_US.UTF-8"})
        env.pop("ROMURICA_REMOTE_CONFIG", None)
        env.pop("ROMURICA_REGION", None)
        env.update(extra)
        return env


def fifo(path):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    if os.path.lexists(path):
        os.unlink(path)
    os.mkfifo(path)


def link(path, target):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    if os.path.lexists(path):
        os.unlink(path)
    os.symlink(target, path)


def write(path, data):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    if os.path.lexists(path):
        os.unlink(path)
    with open(path, "wb") as file:
        file.write(data if isinstance(data, bytes) else data.encode())


def sparse(path, size):
    write(path, b"")
    with open(path, "r+b") as file:
        file.truncate(size)


def folder_at(path):
    if os.path.lexists(path):
        os.unlink(path)
    os.makedirs(path)


def hostile_kinds(place):
    """The kinds of thing any file's place can hold instead of the file."""
    return {
        "fifo": lambda run: fifo(place(run)),
        "link to /dev/zero": lambda run: link(place(run), "/dev/zero"),
        "link out of its folder": lambda run: link(place(run), os.path.join(run.outside, "victim.txt")),
        "folder": lambda run: folder_at(place(run)),
        "100 MB": lambda run: sparse(place(run), 100 << 20),
    }


def window_saved_sanely(run):
    path = os.path.join(run.data, "window.json")
    # A folder or a pipe at the name cannot be replaced by a file; it is the placement saved anywhere that matters.
    if os.path.lexists(path) and not os.path.isfile(path) and not os.path.islink(path):
        return None
    try:
        with open(path) as file:
            saved = json.load(file)
        return None if saved.get("width", 0) > 90 and saved.get("height", 0) > 90 else f"window.json saved {saved}"
    except (OSError, ValueError) as error:
        return f"window.json not saved back ({error})"


def cache_entry(run, prefix):
    folder = os.path.join(run.cache, "romurica13", prefix)
    inner = os.path.join(folder, os.listdir(folder)[0])
    return inner


def picture(run, name):
    return os.path.join(cache_entry(run, "pictures"), name)


def sound(run, name):
    return os.path.join(cache_entry(run, "sounds"), name)


def swap(first, second):
    os.rename(first, first + ".swap")
    os.rename(second, first)
    os.rename(first + ".swap", second)


def grow(path, extra=None, size=None):
    with open(path, "r+b") as file:
        if size is not None:
            file.truncate(size)
        else:
            file.seek(0, 2)
            file.write(extra)


def craft_region(path):
    with open(path, "r+b") as file:
        file.seek(12)
        file.write(struct.pack("<ii", 2**31 - 5, 0))
        file.seek(20)
        file.write(struct.pack("<i", 10))


def same_size_pair(folder, first):
    size = first.rsplit("-", 1)[1]
    others = sorted(name for name in os.listdir(folder) if name.endswith(size) and name != first and not name.endswith(".tmp"))
    return others[0]


# A copy of the program (hard links, beside the build) whose resource folder each font case fills in turn.
PROGRAM = os.path.join(os.path.dirname(BUILD), "hostile-files-program")
FONT = os.path.join(PROGRAM, "Resources", "Fonts", "cinecaption2.28.ttf")


def program_copy():
    shutil.rmtree(PROGRAM, ignore_errors=True)
    subprocess.run(["cp", "-al", BUILD, PROGRAM], check=True)
    shutil.rmtree(os.path.join(PROGRAM, "Resources"), ignore_errors=True)


def bad_glyph_font(run):
    """The program with a Japanese face in its resource folder whose glyph table is random bytes."""
    program_copy()
    with open("/usr/share/fonts/opentype/ipafont-gothic/ipag.ttf", "rb") as file:
        data = bytearray(file.read())
    rng = random.Random(22)
    for index in range(struct.unpack(">H", data[4:6])[0]):
        tag, _, offset, length = struct.unpack(">4sIII", data[12 + 16 * index:28 + 16 * index])
        if tag == b"glyf":
            data[offset:offset + length] = bytes(rng.getrandbits(8) for _ in range(length))
    write(FONT, bytes(data))
    run.program = PROGRAM


def resource_font(kind):
    def prepare(run):
        program_copy()
        run.program = PROGRAM
        hostile_kinds(lambda r: FONT)[kind](run)
    return prepare


def recording(events):
    def prepare(run):
        path = os.path.join(run.root, "run.rec")
        with open(path, "w") as file:
            file.write("romurica13-input 1\nseed 7\n")
            file.write(events)
    return prepare


def replay_place(kind):
    def prepare(run):
        hostile_kinds(lambda r: os.path.join(r.root, "run.rec"))[kind](run)
    return prepare


def user_dirs(run):
    return os.path.join(run.config, "user-dirs.dirs")


def tmpfs(path, size, fill=False, read_only=False):
    os.makedirs(path, exist_ok=True)
    if subprocess.run(["mount", "-t", "tmpfs", "-o", f"size={size}", "tmpfs", path], stderr=subprocess.DEVNULL).returncode != 0:
        return False
    if fill:
        with open(os.path.join(path, "filler"), "wb") as filler:
            try:
                while True:
                    filler.write(b"\0" * 65536)
                    filler.flush()
            except OSError:
                pass
    if read_only:
        subprocess.run(["mount", "-o", "remount,ro", path], check=True)
    return True


MOUNTS = []


def full_cache(read_only):
    def prepare(run):
        place = os.path.join(run.root, "disk")
        if not tmpfs(place, "1m", fill=not read_only, read_only=read_only):
            raise NotRunnable("cannot mount a tmpfs here")
        MOUNTS.append(place)
        run.cache = place
    return prepare


def full_pictures(run):
    place = os.path.join(run.root, "disk")
    # Room for a few blocks, not for the screenshot.
    if not tmpfs(place, "64k"):
        raise NotRunnable("cannot mount a tmpfs here")
    MOUNTS.append(place)
    write(os.path.join(place, "filler"), b"\0" * 40000)
    write(user_dirs(run), f'XDG_PICTURES_DIR="{place}/shots"\n')
    run.pictures = os.path.join(place, "shots")


def taken_first_names(run):
    os.makedirs(run.pictures, exist_ok=True)
    now = time.time()
    for second in range(0, 40):
        stamp = time.strftime("%Y%m%d-%H%M%S", time.localtime(now + second))
        os.makedirs(os.path.join(run.pictures, f"romurica13-{stamp}.png"))


def no_events_file(run):
    return "analytics.jsonl was written before the consent answer" if os.path.lexists(os.path.join(run.data, "analytics.jsonl")) else None


def nothing_cached(run):
    return "remote-config.json was written" if os.path.lexists(os.path.join(run.data, "remote-config.json")) else None


def whole_share(run):
    if not os.path.isdir(run.pictures):
        return None
    for name in os.listdir(run.pictures):
        path = os.path.join(run.pictures, name)
        if os.path.isfile(path):
            with open(path, "rb") as file:
                data = file.read()
            if not data.startswith(b"\x89PNG") or not data.endswith(b"IEND\xaeB`\x82"):
                return f"a cut picture {name} ({len(data)} bytes)"
    return None


def share_kept_at_next_name(run):
    problem = whole_share(run)
    if problem:
        return problem
    kept = [name for name in os.listdir(run.pictures) if os.path.isfile(os.path.join(run.pictures, name))]
    return None if len(kept) == 1 and kept[0].endswith("-2.png") else f"kept {kept}"


def cases(server):
    data = lambda name: lambda run: os.path.join(run.data, name)
    all_cases = []
    for kind, prepare in hostile_kinds(data("prefs.json")).items():
        all_cases.append(Case("save", kind, prepare, says="prefs.json"))
    for kind, prepare in hostile_kinds(data("window.json")).items():
        all_cases.append(Case("window.json", kind, prepare, says="window.json", check=window_saved_sanely, window=False))
    for name, text in {"{}": "{}", "a missing key": '{"x": 10, "y": 20, "width": 540, "fullScreen": false}',
                       "a flipped key name": '{"x": 10, "y": 20, "widtl": 540, "height": 960, "fullScreen": false}',
                       "a zero size": '{"x": 10, "y": 20, "width": 0, "height": 0, "fullScreen": false}'}.items():
        all_cases.append(Case("window.json", name, lambda run, text=text: write(os.path.join(run.data, "window.json"), text), says="window.json", check=window_saved_sanely, window=False))
    title_art = "Textures_Localize_Title_en-"
    for kind in ("fifo", "link to /dev/zero", "link out of its folder", "folder"):
        all_cases.append(Case("picture cache", kind, lambda run, kind=kind: hostile_kinds(lambda r: picture(r, first_picture(r, title_art)))[kind](run), says="is painted again"))
    all_cases += [
        Case("picture cache", "swapped with an entry of the same size", lambda run: swap(picture(run, first_picture(run, title_art)), picture(run, same_size_pair(cache_entry(run, "pictures"), first_picture(run, title_art)))), says="does not match its check"),
        Case("picture cache", "a crafted region at 2^31 - 5", lambda run: craft_region(picture(run, first_picture(run, title_art))), says="is painted again"),
        Case("picture cache", "1000 bytes of trailing data", lambda run: grow(picture(run, first_picture(run, title_art)), extra=b"\0" * 1000), says="is painted again"),
        Case("picture cache", "grown to 4 GiB", lambda run: grow(picture(run, first_picture(run, title_art)), size=4 << 30), says="is painted again"),
    ]
    for kind in ("fifo", "link to /dev/zero", "link out of its folder", "folder"):
        all_cases.append(Case("sound cache", kind, lambda run, kind=kind: hostile_kinds(lambda r: sound(r, "Audios_Common_click.snd"))[kind](run), says="is made again"))
    all_cases += [
        Case("sound cache", "swapped with another sound", lambda run: swap(sound(run, "Audios_Common_click.snd"), sound(run, "Audios_Common_cancel.snd")), says="does not match its check"),
        Case("sound cache", "1000 bytes of trailing data", lambda run: grow(sound(run, "Audios_Common_click.snd"), extra=b"\0" * 1000), says="is made again"),
    ]
    for kind, prepare in hostile_kinds(data("analytics.jsonl")).items():
        if kind != "100 MB":
            all_cases.append(Case("analytics", kind, prepare, says="analytics"))
    all_cases += [
        Case("analytics", "a UTF-16 start past the limit", lambda run: write(os.path.join(run.data, "analytics.jsonl"), b"\xff\xfe" + b'{"name":"old"}\n' * 20000), check=lambda run: events_shrunk(run)),
        Case("analytics", "one 10 MB line", lambda run: write(os.path.join(run.data, "analytics.jsonl"), b"x" * (10 << 20) + b"\n"), check=lambda run: events_shrunk(run)),
        Case("analytics", "the login before the consent answer", lambda run: None, env={"ROMURICA_REGION": "DE"}, check=no_events_file),
    ]
    for kind, prepare in hostile_kinds(data("remote-config.json")).items():
        all_cases.append(Case("remote configuration", f"cache: {kind}", prepare, says="remote-config.json"))
    fresh = time.strftime("%Y-%m-%dT%H:%M:%S+00:00", time.gmtime())
    all_cases += [
        Case("remote configuration", 'cache: "fetchedAt": 5', lambda run: write(os.path.join(run.data, "remote-config.json"), '{"fetchedAt": 5, "values": {}}'), says="remote-config.json"),
        Case("remote configuration", "cache: an interval out of range", lambda run: write(os.path.join(run.data, "remote-config.json"), '{"fetchedAt": "%s", "values": {"interstitial_interval": 9223372036854775807}}' % fresh), says="remote-config.json"),
    ]
    for name, path in [("interstitial_interval 9223372036854775807", "/huge-interstitial"), ("a huge reward_interval", "/huge-reward"),
                       ("a NUL in the answer", "/nul"), ("a redirect to file:///etc/passwd", "/redirect-file"), ("an answer at 1 byte/s", "/drip")]:
        # The fetch runs beside start-up: its outcome is waited for after the title (the drip's time-out is 5 s).
        all_cases.append(Case("remote configuration", f"server: {name}", lambda run: None, env={"ROMURICA_REMOTE_CONFIG": server + path},
                              says="Remote configuration", check=nothing_cached, after="no answer within" if path == "/drip" else "Remote configuration:"))
    for kind in ("fifo", "link to /dev/zero", "folder", "100 MB"):
        all_cases.append(Case("recordings", kind, replay_place(kind), says="recording", refused=True))
    pairs = "".join("0 press 10 10\n0 release 10 10\n" for _ in range(500_000))
    all_cases += [
        Case("recordings", "500,000 press/release pairs at frame 0", recording(pairs), says="line ", refused=True),
        Case("recordings", "frame 10^18", recording("1000000000000000000 press 10 10\n"), says="line 3", refused=True),
        Case("recordings", "a window of 100000 x 100000", recording("0 window 100000 100000\n"), says="line 3", refused=True),
        Case("recordings", "a window of 1e30 x 1e30", recording("0 window 1e30 1e30\n"), says="line 3", refused=True),
    ]
    for kind in ("fifo", "link to /dev/zero", "folder"):
        all_cases.append(Case("share", f"user-dirs.dirs: {kind}", lambda run, kind=kind: hostile_kinds(user_dirs)[kind](run), says="user-dirs.dirs", share=True, check=whole_share))
    all_cases += [
        Case("share", "a full pictures disk", full_pictures, says="Sharing", share=True, check=whole_share),
        Case("share", "a folder at the first name", taken_first_names, share=True, check=share_kept_at_next_name),
    ]
    all_cases.append(Case("fonts", "a broken glyph table", bad_glyph_font, says="failed while drawing", env={"LANG": "ja_JP.UTF-8", "LC_ALL": "ja_JP.UTF-8"}, screenshot=True))
    for kind in ("fifo", "link to /dev/zero", "100 MB"):
        all_cases.append(Case("fonts", f"resource font: {kind}", resource_font(kind), says="cinecaption2.28", env={"LANG": "ja_JP.UTF-8", "LC_ALL": "ja_JP.UTF-8"}, screenshot=True))
    all_cases += [
        Case("cache disk", "full", full_cache(read_only=False), says="Cache:"),
        Case("cache disk", "read-only", full_cache(read_only=True), says="Cache:"),
    ]
    return all_cases


def first_picture(run, prefix):
    folder = cache_entry(run, "pictures")
    return sorted(name for name in os.listdir(folder) if name.startswith(prefix) and name.endswith(".px"))[0]


def events_shrunk(run):
    size = os.path.getsize(os.path.join(run.data, "analytics.jsonl"))
    return None if size <= 256 * 1024 else f"analytics.jsonl is still {size} bytes"


class NotRunnable(Exception):
    pass


class Server(socketserver.ThreadingMixIn, http.server.HTTPServer):
    daemon_threads = True


class ConfigHandler(http.server.BaseHTTPRequestHandler):
    """Answers a configuration server could give: out of range, crafted, redirected, or a byte a second."""

    def log_message(self, *args):
        pass

    def do_GET(self):
        answers = {"/huge-interstitial": b'{"interstitial_interval": 9223372036854775807}',
                   "/huge-reward": b'{"interstitial_interval": 60, "reward_interval": 9223372036854775807}',
                   "/nul": b'{"interstitial_interval": 6\x000}',
                   "/ok": b'{"interstitial_interval": 60}'}
        if self.path == "/redirect-file":
            self.send_response(302)
            self.send_header("Location", "file:///etc/passwd")
            self.send_header("Content-Length", "0")
            self.end_headers()
            return
        body = answers.get(self.path, b'{"interstitial_interval": 60, "reward_interval": 30}')
        self.send_response(200)
        self.send_header("Content-Type", "application/json")
        self.send_header("Content-Length", str(len(body)))
        self.end_headers()
        try:
            if self.path == "/drip":
                for byte in body:
                    self.wfile.write(bytes([byte]))
                    self.wfile.flush()
                    time.sleep(1)
            else:
                self.wfile.write(body)
        except (BrokenPipeError, ConnectionResetError):
            pass


def window_of(pid, display, timeout=10):
    end = time.time() + timeout
    while time.time() < end:
        found = subprocess.run(["xdotool", "search", "--all", "--onlyvisible", "--pid", str(pid), "--name", "^Romurica 13$"],
                               capture_output=True, text=True, env={**os.environ, "DISPLAY": display}).stdout.split()
        if found:
            return found[-1]
        time.sleep(0.1)
    return None


def click_share(pid, display):
    window = window_of(pid, display)
    if window is None:
        return False
    env = {**os.environ, "DISPLAY": display}
    geometry = subprocess.run(["xdotool", "getwindowgeometry", "--shell", window], capture_output=True, text=True, env=env).stdout
    values = dict(line.split("=", 1) for line in geometry.split())
    width, height = int(values["WIDTH"]), int(values["HEIGHT"])
    scale = min(width / CANVAS[0], height / CANVAS[1])
    x = (width - CANVAS[0] * scale) / 2 + SHARE[0] * scale
    y = (height - CANVAS[1] * scale) / 2 + SHARE[1] * scale
    subprocess.run(["xdotool", "mousemove", "--window", window, str(int(x)), str(int(y)), "click", "1"], env=env)
    return True


def wait_for(log, texts, process, timeout):
    end = time.time() + timeout
    while time.time() < end:
        try:
            with open(log, errors="replace") as file:
                content = file.read()
            for text in texts:
                if text in content:
                    return text
        except FileNotFoundError:
            pass
        if process.poll() is not None:
            return None
        time.sleep(0.02)
    return None


def start(run, case, display):
    log = os.path.join(run.root, "game.log")
    args = ["dotnet", os.path.join(run.program, "romurica13.dll"), "--data-dir", run.data, "--log", log] + case.args
    if case.window:
        args += ["--window", "540x960"]
    if case.surface == "recordings":
        args += ["--replay", os.path.join(run.root, "run.rec")]
    if case.screenshot:
        args += ["--screenshot", os.path.join(run.root, "shot.png")]
    env = run.env({**case.env, "DISPLAY": display})
    if case.surface == "cache disk":
        env["XDG_CACHE_HOME"] = run.cache
    started = time.time()
    process = subprocess.Popen(args, env=env, stdout=subprocess.PIPE, stderr=subprocess.PIPE, text=True, errors="replace")
    return process, log, started


def stop(process, timeout=HANG):
    if process.poll() is None:
        process.send_signal(signal.SIGTERM)
    try:
        process.wait(timeout)
        return True
    except subprocess.TimeoutExpired:
        process.kill()
        process.wait()
        return False


def partial_files(run):
    left = []
    for top in (run.data, run.cache, run.pictures):
        for folder, _, files in os.walk(top):
            for name in files:
                if name.endswith((".tmp", ".part", ".swap")):
                    left.append(os.path.join(folder, name))
    return left


def unclear(case, text):
    if "   at " in text or "Unhandled exception" in text:
        return "a stack trace"
    if any(ord(character) < 32 and character not in "\n\t\r" for character in text):
        return "a control character"
    if case.says and case.says not in text:
        return f"nothing says \"{case.says}\""
    return None


def run_case(case, base, warm, display):
    """Puts the case in place, starts the game, and returns (title seconds or None, problems by kind)."""
    run = Run(base, warm if case.surface in ("picture cache", "sound cache") else None)
    problems = {}
    try:
        case.prepare(run)
    except NotRunnable as reason:
        return None, {"not run": str(reason)}
    digest = run.outside_digest()
    process, log, started = start(run, case, display)
    title = None
    if case.refused:
        try:
            process.wait(HANG)
        except subprocess.TimeoutExpired:
            problems["hang"] = "the refusal took over 5 s"
    else:
        seen = wait_for(log, [TITLE, CONSENT], process, HANG)
        title = time.time() - started if seen else None
        if seen is None and process.poll() is None:
            problems["hang"] = "no title within 5 s"
        if seen and case.share:
            if not click_share(process.pid, display):
                problems["hang"] = "no window to press share in"
            elif wait_for(log, [MESSAGE_OPEN], process, HANG) is None and process.poll() is None:
                problems["hang"] = "share gave no message within 5 s"
        if seen and case.after and wait_for(log, [case.after], process, 8) is None:
            problems["hang"] = f"no \"{case.after}\" within 8 s of the title"
        if seen and case.screenshot:
            try:
                process.wait(30)
            except subprocess.TimeoutExpired:
                problems["hang"] = "the screenshot was never taken"
    if not stop(process):
        problems["hang"] = "SIGTERM did not end it within 5 s"
    stdout, stderr = process.communicate()
    code = process.returncode
    # Ended by the bench's own SIGTERM or kill: a hang, counted as one above, not a crash.
    if code not in (0, 2, -signal.SIGTERM, -signal.SIGKILL):
        problems["crash"] = f"exit {SIGNAL_NAMES.get(code, code)}"
    elif code in (0, 2) and (code == 2) != case.refused:
        problems["wrong"] = "refused to start" if code == 2 else "accepted a file it should refuse"
    if case.screenshot and not os.path.exists(os.path.join(run.root, "shot.png")):
        problems.setdefault("crash", "no screenshot written")
    if run.outside_digest() != digest:
        problems["outside"] = "the outside folder changed"
    left = partial_files(run)
    if left:
        problems["partial"] = ", ".join(os.path.relpath(path, run.root) for path in left[:3])
    try:
        with open(log, errors="replace") as file:
            text = file.read() + stderr
    except FileNotFoundError:
        text = stderr
    message = unclear(case, text)
    if message:
        problems["unclear"] = message
    if case.check and "crash" not in problems:
        wrong = case.check(run)
        if wrong:
            problems["wrong"] = wrong
    return title, problems


def normal_start(base, display, env_extra=None, warm=None):
    run = Run(base, warm)
    case = Case("normal", "normal", lambda r: None, env=env_extra or {})
    process, log, started = start(run, case, display)
    seen = wait_for(log, [TITLE], process, 60)
    seconds = time.time() - started if seen else None
    stop(process)
    process.communicate()
    return seconds, run


def empty_window(display):
    started = time.time()
    process = subprocess.Popen(["dotnet", EMPTY, "540x960"], env={**os.environ, "DISPLAY": display}, stdout=subprocess.PIPE, text=True)
    line = process.stdout.readline()
    seconds = time.time() - started if "first frame" in line else None
    stop(process)
    return seconds


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--display", default=":96")
    parser.add_argument("--runs", type=int, default=5, help="interleaved starts for the normal and slow-server figures")
    parser.add_argument("--only", help="run the cases of one surface only")
    parser.add_argument("--use-display", action="store_true", help="use a running X server on --display")
    parser.add_argument("--build", help="the program folder to try (default: this tree's Release build), e.g. an older build to compare")
    args = parser.parse_args()
    global BUILD, PROGRAM, FONT
    if args.build:
        BUILD = os.path.abspath(args.build)
        PROGRAM = os.path.join(os.path.dirname(BUILD), "hostile-files-program")
        FONT = os.path.join(PROGRAM, "Resources", "Fonts", "cinecaption2.28.ttf")
    xvfb = None
    if not args.use_display:
        xvfb = subprocess.Popen(["Xvfb", args.display, "-screen", "0", "1440x1440x24", "-nolisten", "tcp"], stderr=subprocess.DEVNULL)
        time.sleep(1)
    server = Server(("127.0.0.1", 0), ConfigHandler)
    threading.Thread(target=server.serve_forever, daemon=True).start()
    address = f"http://127.0.0.1:{server.server_address[1]}"
    base = tempfile.mkdtemp(prefix="romurica-hostile-files-", dir="/dev/shm" if os.path.isdir("/dev/shm") else None)
    try:
        # A first start fills the picture and sound caches the cache cases damage copies of.
        first, primed = normal_start(base, args.display)
        warm = primed.cache
        normal, slow, empty = [], [], []
        for _ in range(args.runs):
            normal.append(normal_start(base, args.display, warm=warm)[0])
            slow.append(normal_start(base, args.display, {"ROMURICA_REMOTE_CONFIG": address + "/drip"}, warm=warm)[0])
            empty.append(empty_window(args.display))
        normal_median = statistics.median(value for value in normal if value)
        results = {}
        slowest = (0.0, "")
        for case in cases(address):
            if args.only and case.surface != args.only:
                continue
            title, problems = run_case(case, base, warm, args.display)
            results.setdefault(case.surface, []).append((case.name, title, problems))
            if title and "not run" not in problems and title > slowest[0]:
                slowest = (title, f"{case.surface}: {case.name}")
        report(results, first, normal, slow, empty, normal_median, slowest)
        failed = sum(1 for entries in results.values() for _, _, problems in entries if set(problems) - {"not run"})
        return 0 if failed == 0 and slowest[0] <= 2 * normal_median else 1
    finally:
        server.shutdown()
        for mount in MOUNTS:
            subprocess.run(["umount", "-l", mount], stderr=subprocess.DEVNULL)
        shutil.rmtree(base, ignore_errors=True)
        shutil.rmtree(PROGRAM, ignore_errors=True)
        if xvfb:
            xvfb.terminate()
            xvfb.wait()


def spread(values):
    values = [value for value in values if value]
    return f"median {statistics.median(values):.2f} s (min {min(values):.2f}, max {max(values):.2f}, {len(values)} starts)" if values else "no start reached the title"


def report(results, first, normal, slow, empty, normal_median, slowest):
    kinds = ["crash", "hang", "outside", "partial", "unclear", "wrong"]
    print("hostile files: each case started the real program in its real window (Xvfb)")
    print(f"  {'surface':22} {'cases':>5} {'crashes':>7} {'hangs':>5} {'outside':>7} {'partial':>7} {'unclear':>7} {'wrong':>5} {'not run':>7}")
    for surface, entries in results.items():
        counts = [sum(1 for _, _, problems in entries if kind in problems) for kind in kinds]
        skipped = sum(1 for _, _, problems in entries if "not run" in problems)
        print(f"  {surface:22} {len(entries):5} {counts[0]:7} {counts[1]:5} {counts[2]:7} {counts[3]:7} {counts[4]:7} {counts[5]:5} {skipped:7}")
    for surface, entries in results.items():
        for name, _, problems in entries:
            for kind, detail in problems.items():
                print(f"    {surface}: {name}: {kind}: {detail}")
    print(f"  first start (empty caches):      {first:.2f} s to the title" if first else "  first start did not reach the title")
    print(f"  normal start:                    {spread(normal)}")
    print(f"  empty framework window:          {spread(empty)} to its first frame")
    print(f"  with a 1 byte/s config server:   {spread(slow)}; median ratio to the normal start {statistics.median(v for v in slow if v) / normal_median:.2f}"
          if any(slow) else "  with a 1 byte/s config server: no start reached the title")
    print(f"  slowest hostile start:           {slowest[0]:.2f} s ({slowest[1]}), {slowest[0] / normal_median:.2f} x the normal start; the bound is 2 x: {'held' if slowest[0] <= 2 * normal_median else 'NOT HELD'}")


if __name__ == "__main__":
    sys.exit(main())
