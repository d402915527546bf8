#!/usr/bin/env bash
# Puts hostile files in every place the game reads or writes (save, window state, caches, analytics, remote
# configuration and its server, recordings, share's user-dirs and pictures folder, resource fonts, the cache
# disk), starts the real program in its real window for each, and prints per surface the cases, crashes, hangs,
# files written outside their folder, partial files and unclear messages, the slowest start against the normal
# start, and the title's time with a configuration server that sends a byte a second. Options: see
# bench/hostile_files.py (--display :N, --runs N, --only SURFACE).
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
dotnet build "$root/src/Romurica.Desktop" -c Release -v quiet -nologo >/dev/null
dotnet build "$root/bench/EmptyWindow" -c Release -v quiet -nologo >/dev/null
exec python3 "$root/bench/hostile_files.py" "$@"
