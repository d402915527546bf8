#!/usr/bin/env bash
# Stops with a clear message when the .NET 10 SDK is not on PATH.
if ! command -v dotnet >/dev/null 2>&1 || ! dotnet --list-sdks 2>/dev/null | grep -q '^10\.'; then
  echo "The .NET 10 SDK is needed (the 'dotnet' command, SDK 10.0 or newer)." >&2
  echo "Install it from your distribution or from the .NET download page, then run this again." >&2
  exit 1
fi
