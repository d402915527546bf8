#!/usr/bin/env bash
# Installs the Debian packages of scripts/debian-packages that USE (play, test or ci) needs and that
# are not installed yet. Uses apt-get directly as root, through sudo otherwise; where neither works
# it names what is missing and what will go wrong without it, and returns 1, so the caller can
# decide whether to go on.
set -uo pipefail
use=${1:?usage: ensure-debian-packages.sh play|test|ci}
list="$(dirname "$0")/debian-packages"

missing=()
declare -A without=()
while read -r package uses consequence; do
  case ",$uses," in *",$use,"*) ;; *) continue ;; esac
  if ! dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q "install ok installed"; then
    missing+=("$package")
    without[$package]=$consequence
  fi
done < <(sed -e 's/#.*//' -e '/^[[:space:]]*$/d' "$list")
if [ ${#missing[@]} -eq 0 ]; then
  exit 0
fi

explain() {
  echo "$1: ${missing[*]}" >&2
  for package in "${missing[@]}"; do
    echo "  without $package: ${without[$package]}" >&2
  done
  echo "Install them as root:  apt-get install ${missing[*]}" >&2
}

if ! command -v apt-get >/dev/null 2>&1; then
  explain "This machine has no apt-get. Please install these packages (or their equivalents)"
  exit 1
fi
if [ "$(id -u)" -eq 0 ]; then
  run=()
# sudo may ask for a password at a terminal; without one it must work without asking.
elif command -v sudo >/dev/null 2>&1 && { [ -t 0 ] || sudo -n true 2>/dev/null; }; then
  run=(sudo)
else
  explain "Missing Debian packages (not root, and no sudo to install them)"
  exit 1
fi
echo "Installing Debian packages: ${missing[*]}"
export DEBIAN_FRONTEND=noninteractive
if ! "${run[@]}" apt-get update -qq >/dev/null || ! "${run[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null; then
  explain "Could not install"
  exit 1
fi
