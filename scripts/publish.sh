#!/usr/bin/env bash
# Release builds: self-contained (no .NET needed to run them) for linux-x64, win-x64 and osx-arm64.
#
#   scripts/publish.sh [--rid RID]... [--out DIR]
#
# Each build gets the fonts it needs beside the program (fonts/, with their licences), copied from
# this machine's Debian font packages; without them it says which are missing and builds anyway.
# The Linux build also becomes romurica13-linux-x64.tar.gz with a .desktop file, the icon and
# install.sh (puts the game under ~/.local). The others become .zip files (or .tar.gz without zip).
set -euo pipefail
cd "$(dirname "$0")/.."

out=artifacts/publish
rids=()
while [ $# -gt 0 ]; do
  case $1 in
    --rid) rids+=("$2"); shift 2 ;;
    --out) out=$2; shift 2 ;;
    -h|--help) sed -n '2,9p' "$0" | sed 's/^# \{0,1\}//'; exit 0 ;;
    *) echo "publish.sh: unknown option $1" >&2; exit 2 ;;
  esac
done
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)
mkdir -p "$out"
out=$(cd "$out" && pwd)

# The fonts the game looks for first (see FontCandidates), as Debian installs them, and their licences.
japanese_font=/usr/share/fonts/opentype/ipafont-gothic/ipag.ttf
latin_font=/usr/share/fonts/truetype/roboto/unhinted/RobotoCondensed-Regular.ttf
japanese_licence=/usr/share/doc/fonts-ipafont-gothic/copyright
latin_licence=/usr/share/common-licenses/Apache-2.0

add_fonts() {
  local fonts=$1/fonts missing=()
  mkdir -p "$fonts"
  if [ -f "$japanese_font" ] && [ -f "$japanese_licence" ]; then
    cp "$japanese_font" "$fonts/"
    # The IPA Font License asks for its text to travel with the font.
    cp "$japanese_licence" "$fonts/IPA_Font_License.txt"
  else
    missing+=("IPA Gothic (ipag.ttf, Debian package fonts-ipafont-gothic)")
  fi
  if [ -f "$latin_font" ] && [ -f "$latin_licence" ]; then
    cp "$latin_font" "$fonts/"
    cp "$latin_licence" "$fonts/Roboto_LICENSE-Apache-2.0.txt"
  else
    missing+=("Roboto Condensed (RobotoCondensed-Regular.ttf, Debian package fonts-roboto-unhinted)")
  fi
  if [ ${#missing[@]} -gt 0 ]; then
    echo "  fonts NOT bundled: ${missing[*]}."
    echo "  The build then uses the player's installed fonts; without a Japanese one its texts stay blank."
  else
    echo "  fonts bundled: ipag.ttf (IPA Font License), RobotoCondensed-Regular.ttf (Apache-2.0)"
  fi
}

linux_extras() {
  local dir=$1
  # The icon is drawn by the game itself; the freshly built program writes it.
  "$dir/romurica13" --export-icon "$dir/romurica13.png"
  cat >"$dir/romurica13.desktop" <<'EOF'
[Desktop Entry]
Type=Application
Name=Romurica 13
Comment=A Christmas escape game full of cats
Exec=romurica13
Icon=romurica13
Terminal=false
Categories=Game;LogicGame;
EOF
  cat >"$dir/install.sh" <<'EOF'
#!/usr/bin/env bash
# Installs the game for this user: the program under ~/.local/lib/romurica13, a command in
# ~/.local/bin, the icon and a menu entry. Saves stay where they are (~/.local/share/romurica13).
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
prefix=${XDG_DATA_HOME:-$HOME/.local/share}
lib=$HOME/.local/lib/romurica13
mkdir -p "$lib" "$HOME/.local/bin" "$prefix/applications" "$prefix/icons/hicolor/256x256/apps"
cp -a "$here/." "$lib/"
ln -sf "$lib/romurica13" "$HOME/.local/bin/romurica13"
cp "$here/romurica13.png" "$prefix/icons/hicolor/256x256/apps/romurica13.png"
# The menu entry's Exec= names the program in double quotes, as desktop entries want a path with a
# space, a quote, a dollar or a backslash written; the value's own escaping then doubles each backslash, and % is %%.
exec_path=$lib/romurica13
exec_path=${exec_path//\\/\\\\}
exec_path=${exec_path//\"/\\\"}
exec_path=${exec_path//\`/\\\`}
exec_path=${exec_path//\$/\\\$}
exec_path=${exec_path//%/%%}
exec_path=${exec_path//\\/\\\\}
while IFS= read -r line; do
  case $line in
    Exec=*) printf 'Exec="%s"\n' "$exec_path" ;;
    *) printf '%s\n' "$line" ;;
  esac
done <"$here/romurica13.desktop" >"$prefix/applications/romurica13.desktop"
echo "Installed: $HOME/.local/bin/romurica13 and a menu entry \"Romurica 13\"."
case ":${PATH:-}:" in
  *":$HOME/.local/bin:"*) ;;
  *) echo "Note: $HOME/.local/bin is not on your PATH, so typing romurica13 finds nothing yet; add it (for example in ~/.profile: PATH=\"\$HOME/.local/bin:\$PATH\") or start the game from the menu." ;;
esac
EOF
  chmod +x "$dir/install.sh" "$dir/romurica13"
}

status=0
for rid in "${rids[@]}"; do
  name=romurica13-$rid
  dir=$out/$name
  echo "== $rid"
  rm -rf "$dir"
  log=$out/$name.log
  if ! dotnet publish src/Romurica.Desktop -c Release -r "$rid" --self-contained \
      -p:DebugType=none -o "$dir" >"$log" 2>&1; then
    if grep -qE 'NU1101|NU1102|NETSDK1112|NETSDK1094|Unable to find package' "$log"; then
      echo "  NOT BUILT: the .NET runtime pack for $rid cannot be restored here (see $log)."
    else
      echo "  NOT BUILT: dotnet publish failed (see $log)."
      tail -n 20 "$log"
    fi
    status=1
    continue
  fi
  # The API documentation files are for the build, not for players.
  rm -f "$dir"/*.xml
  add_fonts "$dir"
  case $rid in
    linux-*)
      linux_extras "$dir"
      tar -C "$out" -czf "$out/$name.tar.gz" "$name"
      echo "  $out/$name.tar.gz"
      ;;
    *)
      if command -v zip >/dev/null; then
        (cd "$out" && rm -f "$name.zip" && zip -qr "$name.zip" "$name")
        echo "  $out/$name.zip"
      else
        tar -C "$out" -czf "$out/$name.tar.gz" "$name"
        echo "  $out/$name.tar.gz"
      fi
      ;;
  esac
done
exit $status
