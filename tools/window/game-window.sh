# Helpers for the checks that play the game in a real window with real pointer events: start it under a window
# manager of the display's own, find the game's canvas in the window, click on it, and read screenshots at points
# of the canvas. Sourced by the scripts beside it, after they set $shots (the folder for screenshots). Needs an X
# display (./test gives it Xvfb), openbox, xdotool and ImageMagick.

fail() { echo "$(basename "$0"): $*" >&2; exit 1; }
shot() { import -window root "$shots/$1.png"; }

# Starts openbox and the game (COMMAND [ARGS...] with --data-dir DIR added) and waits for its window: sets $wid,
# $game and $wm, and kills both when the script exits.
start_game() {
  local data=$1
  shift
  openbox >"$shots/openbox.log" 2>&1 &
  wm=$!
  sleep 1
  "$@" --data-dir "$data" >"$shots/game.log" 2>&1 &
  game=$!
  trap 'kill "$game" "$wm" 2>/dev/null || true' EXIT
  wid=""
  for _ in $(seq 1 120); do
    kill -0 "$game" 2>/dev/null || fail "the game exited before its window opened (see $shots/game.log)"
    wid=$(xdotool search --name '^Cubecoil$' 2>/dev/null | head -n 1 || true)
    [[ -n $wid ]] && return 0
    sleep 1
  done
  fail "no window after two minutes"
}

# The canvas keeps the game's 9:16 shape inside the window, centred between bands.
canvas() {
  eval "$(xdotool getwindowgeometry --shell "$wid")"
  CW=$((WIDTH * 16 <= HEIGHT * 9 ? WIDTH : HEIGHT * 9 / 16))
  CH=$((CW * 16 / 9))
  CX=$((X + (WIDTH - CW) / 2)) CY=$((Y + (HEIGHT - CH) / 2))
}
# A point of the canvas, given in hundredths of its width and height from the top left.
at() { echo "$((CX + CW * $1 / 100)) $((CY + CH * $2 / 100))"; }
# The mean brightness (0-255) of a box of the canvas on a screenshot: left, top, right, bottom in hundredths.
brightness() {
  local x0=$((CX + CW * $2 / 100)) y0=$((CY + CH * $3 / 100)) x1=$((CX + CW * $4 / 100)) y1=$((CY + CH * $5 / 100))
  convert "$shots/$1.png" -crop "$((x1 - x0))x$((y1 - y0))+$x0+$y0" -colorspace Gray -format '%[fx:int(mean*255)]' info:
}
# The mean red minus blue of the same box: the arena's cream ground is warm, the splash and loading are cool.
warmth() {
  local x0=$((CX + CW * $2 / 100)) y0=$((CY + CH * $3 / 100)) x1=$((CX + CW * $4 / 100)) y1=$((CY + CH * $5 / 100))
  convert "$shots/$1.png" -crop "$((x1 - x0))x$((y1 - y0))+$x0+$y0" -format '%[fx:int((mean.r-mean.b)*255)]' info:
}
# Waits up to $1 seconds, a screenshot named $2 a time, until the command after them holds.
await() {
  local seconds=$1 name=$2
  shift 2
  for _ in $(seq 1 $((seconds * 2))); do
    shot "$name"
    canvas
    if "$@"; then return 0; fi
    sleep 0.5
  done
  return 1
}
# An instant click, its press and release sent together as a touchpad's tap delivers them.
click() { canvas; xdotool mousemove $(at "$1" "$2") click 1; }

# What the screen shows, read on the last screenshot of a name.
bright_lobby() { (($(brightness "$1" 2 40 8 60) > 200 && $(warmth "$1" 2 40 8 60) > 4)); } # the lobby's cream ground
popup_up() { (($(brightness "$1" 2 40 8 60) < 150)); }       # a popup dims everything behind it
popup_gone() { (($(brightness "$1" 2 40 8 60) > 200)); }
clock_shown() { (($(brightness "$1" 12 3 28 6) < 150)); }    # the in-game clock's dark pill at the top left

# From the first window to the lobby, after the splash and loading.
await_lobby() {
  canvas
  await 60 1-lobby bright_lobby 1-lobby || fail "the lobby never came after the splash and loading"
  sleep 2 # its buttons ease in
  shot 1-lobby
}
# From the lobby to a running game.
tap_to_start() {
  click 50 72 # "TAP TO START"
  canvas
  await 8 2-game clock_shown 2-game || fail "an instant click on TAP TO START did not start a game: no clock"
}
start_playing() {
  await_lobby
  tap_to_start
}
