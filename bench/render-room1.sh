#!/usr/bin/env bash
# Prints how long the first room's pictures take to render at 720x720, single-threaded and across cores.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet run -c Release --project bench/RenderBench -- time
