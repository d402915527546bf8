#!/usr/bin/env bash
# Release builds: self-contained (no .NET needed to run them) for linux-x64, win-x64 and osx-arm64.
#
#   scripts/publish.sh [--rid RID]... [--out DIR]
#
# Each build carries the fonts it draws with beside the program (fonts/, with their licences).
# The Linux build also becomes romurica13-linux-x64.tar.gz with a .desktop file, the icon and
# install.sh (puts the game under ~/.local). The macOS build becomes the app "Romurica 13.app".
# The others become .zip files (or .tar.gz without zip).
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

# Every build carries the game's fonts (fonts/ beside the program, with their licences), copied from the
# repository's fonts/ folder by the build itself; a build without them would draw another face.
check_fonts() {
  local name missing=()
  for name in ipag.ttf RobotoCondensed-Regular.ttf DejaVuSans-Bold.ttf IPA_Font_License.txt Roboto_LICENSE-Apache-2.0.txt DejaVu_LICENSE.txt; do
    [ -f "$1/fonts/$name" ] || missing+=("$name")
  done
  if [ ${#missing[@]} -gt 0 ]; then
    echo "  NOT COMPLETE: fonts/ lacks ${missing[*]}"
    return 1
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

# The macOS build is an app bundle, "Romurica 13.app": the program in Contents/MacOS (it finds its fonts
# beside itself), the icon in Contents/Resources and an Info.plist. Unsigned: see the README for the first start.
bundle_id=com.romurica13.game
# The version players see, as the game's settings keep it.
version=$(sed -n 's/.*string Version { get; set; } = "\(.*\)";/\1/p' src/Romurica/core/ProjectSettings.cs)
build_number=$(sed -n 's/.*int BuildNumber { get; set; } = \([0-9]*\);/\1/p' src/Romurica/core/ProjectSettings.cs)

mac_app() {
  local dir=$1 app="$1/Romurica 13.app"
  local program=$dir.program
  rm -rf "$program" && mv "$dir" "$program" && mkdir -p "$app/Contents/Resources"
  mv "$program" "$app/Contents/MacOS"
  # The icon is drawn by the game itself; this machine's build of it writes the macOS icon file.
  dotnet run --project src/Romurica.Desktop -c Release --no-launch-profile -- --export-icon "$app/Contents/Resources/romurica13.icns" >/dev/null
  cat >"$app/Contents/Info.plist" <<EOF
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleDevelopmentRegion</key><string>en</string>
  <key>CFBundleDisplayName</key><string>Romurica 13</string>
  <key>CFBundleName</key><string>Romurica 13</string>
  <key>CFBundleExecutable</key><string>romurica13</string>
  <key>CFBundleIconFile</key><string>romurica13.icns</string>
  <key>CFBundleIdentifier</key><string>$bundle_id</string>
  <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
  <key>CFBundlePackageType</key><string>APPL</string>
  <key>CFBundleShortVersionString</key><string>$version</string>
  <key>CFBundleVersion</key><string>$build_number</string>
  <key>LSApplicationCategoryType</key><string>public.app-category.puzzle-games</string>
  <key>LSMinimumSystemVersion</key><string>14.0</string>
  <key>NSHighResolutionCapable</key><true/>
</dict>
</plist>
EOF
  chmod +x "$app/Contents/MacOS/romurica13"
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
  check_fonts "$dir" || { status=1; continue; }
  case $rid in
    linux-*)
      linux_extras "$dir"
      tar -C "$out" -czf "$out/$name.tar.gz" "$name"
      echo "  $out/$name.tar.gz"
      ;;
    osx-*)
      mac_app "$dir"
      # The zip holds the app itself; zip keeps the programs' executable bits (tar.gz without zip).
      if command -v zip >/dev/null; then
        (cd "$dir" && rm -f "$out/$name.zip" && zip -qry "$out/$name.zip" "Romurica 13.app")
        echo "  $out/$name.zip"
      else
        tar -C "$dir" -czf "$out/$name.tar.gz" "Romurica 13.app"
        echo "  $out/$name.tar.gz"
      fi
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
