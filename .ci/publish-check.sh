#!/usr/bin/env bash
# The files handed to players: publishes every target (at once, on one shared build of the libraries), checks
# each against the size limit, that a target without raylib's native library is refused, and that the Linux file
# starts headless from an empty folder with a read-only HOME (and in a window too, when a virtual screen is at hand).
set -euo pipefail
cd "$(dirname "$0")/.."

targets=(linux-x64 win-x64 osx-x64 osx-arm64)
max_mb=${PUBLISH_MAX_MB:-45}
out=$(mktemp -d)
trap 'chmod -R u+w "$out" 2>/dev/null; rm -rf "$out"' EXIT

rids=$(IFS=';'; echo "${targets[*]}")
dotnet restore src/Zoo.App -p:RuntimeIdentifiers="\"$rids\"" -nologo -v quiet >/dev/null
dotnet build src/Zoo.App -c Release --no-restore -nologo -v quiet >/dev/null

pids=()
for rid in "${targets[@]}"; do
  dotnet publish src/Zoo.App -c Release -r "$rid" -o "$out/$rid" --no-restore -p:BuildProjectReferences=false \
    -nologo -v quiet >"$out/$rid.log" 2>&1 &
  pids+=($!)
done
for i in "${!targets[@]}"; do
  wait "${pids[$i]}" || { cat "$out/${targets[$i]}.log" >&2; echo "publish: ${targets[$i]} failed" >&2; exit 1; }
done

status=0
for rid in "${targets[@]}"; do
  case "$rid" in
    win-*) file="$out/$rid/Zoo.exe" ;;
    osx-*) file="$out/$rid/Happy Zoo Keeper.app/Contents/MacOS/Zoo" ;;
    *) file="$out/$rid/Zoo" ;;
  esac
  [ -f "$file" ] || { echo "publish: $rid made no $(basename "$file")" >&2; status=1; continue; }
  extra=$(find "$out/$rid" -type f ! -path "$file" ! -path '*.app/Contents/Info.plist' ! -path '*.app/Contents/Resources/*' | wc -l)
  bytes=$(stat -c %s "$file")
  echo "publish: $rid $(awk "BEGIN { printf \"%.1f\", $bytes / 1000000 }") MB, $extra other files"
  [ "$bytes" -le $((max_mb * 1000 * 1000)) ] || { echo "publish: $rid is over $max_mb MB" >&2; status=1; }
  [ "$extra" -eq 0 ] || { echo "publish: $rid left files beside the program" >&2; status=1; }
done

# linux-arm64: Raylib-cs carries no native library for it, so publishing must stop with one error line.
if dotnet publish src/Zoo.App -c Release -r linux-arm64 -o "$out/linux-arm64" -nologo -v quiet >"$out/arm.log" 2>&1; then
  echo "publish: linux-arm64 was not refused" >&2; status=1
elif ! grep -q "Raylib-cs ships no raylib native library" "$out/arm.log"; then
  cat "$out/arm.log" >&2; echo "publish: linux-arm64 failed for another reason" >&2; status=1
fi

# A player with a read-only home: nothing may need to be written there. Root ignores file modes, so it runs the
# program as nobody.
home="$out/home" run="$out/empty"
mkdir -p "$home" "$run"
chmod 555 "$home"
as=()
if [ "$(id -u)" -eq 0 ]; then
  chown 65534:65534 "$run"
  chmod 755 "$out"
  if command -v setpriv >/dev/null; then as=(setpriv --reuid=65534 --regid=65534 --clear-groups)
  else as=(runuser -u nobody --); fi
fi
start() { (cd "$run" && env -i PATH=/usr/bin:/bin HOME="$home" "${as[@]}" "$@"); }
if start "$out/linux-x64/Zoo" --headless --frames 120 --data-dir "$run/data" >"$out/run.log" 2>&1; then
  echo "publish: linux-x64 ran headless from an empty folder with HOME read-only"
else
  cat "$out/run.log" >&2; echo "publish: linux-x64 did not run headless with HOME read-only" >&2; status=1
fi
if command -v xvfb-run >/dev/null; then
  if start xvfb-run -a "$out/linux-x64/Zoo" --frames 30 --mute --data-dir "$run/window" >"$out/window.log" 2>&1; then
    echo "publish: linux-x64 opened its window with HOME read-only ($(grep -c 'unpacked for this run only' "$out/window.log") fallback line)"
  else
    cat "$out/window.log" >&2; echo "publish: linux-x64 did not start in a window with HOME read-only" >&2; status=1
  fi
fi
exit "$status"
