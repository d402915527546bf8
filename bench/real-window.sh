#!/usr/bin/env bash
# The game in its real window beside an empty framework window, interleaved, several runs: start-up,
# CPU on still pages and under an animation, memory after a tour of the first room (with --whole-game:
# after the whole game, replayed up to the ending, and nothing else), CPU seconds to the
# title over 1/4/8/all cores. Prints min/median/max and the ratio to the empty window. Options: see
# bench/real_window.py (--runs N, --sizes, --game NAME=DLL to compare builds, --display :N).
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
dotnet build "$root/src/Romurica.Desktop" -c Release -v quiet -nologo >/dev/null
exec python3 "$root/bench/real_window.py" "$@"
