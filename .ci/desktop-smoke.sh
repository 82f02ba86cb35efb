#!/usr/bin/env bash
# Desktop smoke test: every scene runs a few hundred frames in a real window on a virtual screen, and the last
# frame's screenshot must show a drawn picture (many colours), not a blank one.
set -euo pipefail
cd "$(dirname "$0")/.."

# Long enough for scenes that bring their content up over a few seconds (the ads tour shows its first card at 8 s).
frames=${SMOKE_FRAMES:-600}
min_colours=${SMOKE_MIN_COLOURS:-16}

packages=()
command -v Xvfb >/dev/null || packages+=(xvfb)
# The window library loads these at run time: X11, OpenGL (software rasteriser) and the sound library.
for lib in libGL.so.1 libX11.so.6 libXrandr.so.2 libXi.so.6 libXcursor.so.1 libXinerama.so.1 libasound.so.2; do
  ldconfig -p | grep -q "$lib" || { packages+=(libgl1 libgl1-mesa-dri libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1 libasound2); break; }
done
if [ ${#packages[@]} -gt 0 ]; then
  echo "smoke: installing ${packages[*]}"
  export DEBIAN_FRONTEND=noninteractive
  apt-get install -y --no-install-recommends "${packages[@]}" >/dev/null 2>&1 ||
    { apt-get update >/dev/null && apt-get install -y --no-install-recommends "${packages[@]}" >/dev/null; }
fi

dotnet build src/Zoo.App -c Release -nologo -v quiet >/dev/null
app=src/Zoo.App/bin/Release/net10.0/Zoo.dll
[ -f "$app" ] || { echo "smoke: $app was not built" >&2; exit 1; }

work=$(mktemp -d)
xvfb=
trap '[ -n "$xvfb" ] && kill "$xvfb" 2>/dev/null; rm -rf "$work"' EXIT

# One virtual screen for every scene. Xvfb refuses a display that another server holds, so a busy number is
# skipped rather than raced for (xvfb-run -a picks a number first and starts the server after).
display=
for number in $(seq 170 269); do
  [ -e "/tmp/.X$number-lock" ] && continue
  Xvfb ":$number" -screen 0 1280x720x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
  xvfb=$!
  for _ in $(seq 50); do
    [ -e "/tmp/.X11-unix/X$number" ] && break
    kill -0 "$xvfb" 2>/dev/null || break
    sleep 0.1
  done
  if kill -0 "$xvfb" 2>/dev/null && [ -e "/tmp/.X11-unix/X$number" ]; then display=":$number"; break; fi
  xvfb=
done
[ -n "$display" ] || { echo "smoke: no virtual screen could be started" >&2; cat "$work/xvfb.log" >&2; exit 1; }
echo "smoke: virtual screen $display"

# Every registered scene, as the launcher lists them when asked for one that does not exist.
if [ -z "${SMOKE_SCENES:-}" ]; then
  listing=$(dotnet "$app" --headless --scene "-no-such-scene-" --frames 1 --data-dir "$work/list" 2>&1 || true)
  SMOKE_SCENES=$(echo "$listing" | sed -n 's/.*(known: \([^)]*\)).*/\1/p' | tr -d ',' | head -1)
fi
scenes=${SMOKE_SCENES:-"Splash MainMenu GamePlay Showcase"}
echo "smoke: scenes $scenes"
# Scenes run side by side on the one screen: each holds its own paced frames, so the smoke lasts about as long
# as its slowest scene instead of the sum of all of them.
jobs=${SMOKE_JOBS:-8}

# Runs one scene and writes "ok", "skipped" or "failed" to its result file.
run_scene() {
  local scene=$1 shot="$work/$1.png" log="$work/$1.log" status attempt colours
  # A fresh or starved server now and then refuses a client (EAGAIN under heavy load); a window that could not be
  # opened says nothing about the game, so it is tried again.
  for attempt in 1 2 3 4 5; do
    set +e
    DISPLAY=$display timeout 300 \
      dotnet "$app" --scene "$scene" --frames "$frames" --screenshot "$shot" --data-dir "$work/data-$scene" --seed 1 --mute >"$log" 2>&1
    status=$?
    set -e
    grep -Eqi "Failed to open display|window could not be opened" "$log" || break
    echo "smoke: $scene could not open its window (attempt $attempt)"
    rm -rf "$work/data-$scene"
    sleep "$attempt"
  done
  if [ "$status" -eq 2 ] && grep -q "unknown scene" "$log"; then
    echo "smoke: $scene skipped (no such scene)"
    echo skipped >"$work/$scene.result"
    return
  fi
  colours=$(grep -Eo 'screenshot saved: .* \(([0-9]+) colours\)' "$log" | grep -Eo '[0-9]+ colours' | grep -Eo '[0-9]+' | tail -1 || true)
  if [ "$status" -ne 0 ] || [ ! -s "$shot" ] || [ -z "$colours" ] || [ "$colours" -lt "$min_colours" ]; then
    { echo "smoke: $scene FAILED (exit $status, ${colours:-no} colours in the screenshot)"; tail -n 30 "$log"; } >&2
    echo failed >"$work/$scene.result"
  else
    echo "smoke: $scene ok ($frames frames, $colours colours)"
    echo ok >"$work/$scene.result"
  fi
}

# The virtual screen is a child too, so only the scenes' own processes are counted and waited for.
running=()
for scene in $scenes; do
  while [ ${#running[@]} -ge "$jobs" ]; do
    wait -n "${running[@]}" || true
    alive=()
    for pid in "${running[@]}"; do kill -0 "$pid" 2>/dev/null && alive+=("$pid"); done
    running=("${alive[@]}")
  done
  run_scene "$scene" &
  running+=($!)
done
for pid in "${running[@]}"; do wait "$pid" || true; done
passed=0
failed=0
for scene in $scenes; do
  case $(cat "$work/$scene.result" 2>/dev/null || echo failed) in
    ok) passed=$((passed + 1)) ;;
    failed) failed=$((failed + 1)) ;;
  esac
done
echo "desktop smoke: $passed scene(s) drawn, $failed broken"
[ "$failed" -eq 0 ] && [ "$passed" -gt 0 ]
