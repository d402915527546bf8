#!/usr/bin/env bash
# Sets up what the game needs on a Debian machine and starts it. Options are passed on (see README.md).
set -euo pipefail
cd "$(dirname "$0")"
bash scripts/require-dotnet.sh
# A window needs X and OpenGL; the texts need a Japanese font and a condensed Latin one.
bash scripts/ensure-debian-packages.sh play \
  || echo "Starting anyway; the game may fail to open a window or show blank texts." >&2
exec dotnet run --project src/Romurica.Desktop -c Release -- "$@"
