# The smoke test's pieces: run the real program for some frames and look at its screenshot.
# Source this file from the repository root; each check prints what is wrong and returns non-zero.

source tools/lib/display.sh

SMOKE_PROGRAM="${SMOKE_PROGRAM:-src/Desktop/bin/Release/net10.0/Keb.Desktop}"

# smoke_run PNG FRAMES [GAME OPTIONS...]: runs the game silently for FRAMES frames and saves the last one.
smoke_run() {
  local png="$1" frames="$2"
  shift 2
  local data
  data="$(mktemp -d)"
  local status=0
  # No sound card in CI: OpenAL's null driver keeps the sound code running without noise.
  # The log goes to the run's own state folder; the console must stay quiet.
  ALSOFT_DRIVERS=null SDL_AUDIODRIVER=dummy XDG_STATE_HOME="$data/state" with_display \
    timeout 120 "$SMOKE_PROGRAM" --data-dir "$data" --frames "$frames" --screenshot "$png" "$@" >"$data/console" 2>&1 || status=$?
  local console log
  console="$(cat "$data/console")"
  log="$(cat "$data"/state/*/game.log 2>/dev/null || true)"
  rm -rf "$data"
  if ((status != 0)); then
    echo "smoke: the game exited with status $status" >&2
    [[ -n "$console" ]] && echo "$console" >&2
    return 1
  fi
  if [[ -n "$console" ]]; then
    echo "smoke: the game printed on the console:" >&2
    echo "$console" >&2
    return 1
  fi
  if [[ "$log" != *"First frame drawn"* ]]; then
    echo "smoke: the log file has no line of the first frame" >&2
    return 1
  fi
  if [[ ! -s "$png" ]]; then
    echo "smoke: no screenshot at $png" >&2
    return 1
  fi
}

# check_not_blank PNG: fails when the picture is one flat colour.
check_not_blank() {
  local deviation
  deviation="$(convert "$1" -colorspace Gray -format '%[fx:standard_deviation]' info:)"
  if ! awk -v d="$deviation" 'BEGIN { exit !(d > 0.02) }'; then
    echo "smoke: $1 is blank (grey deviation $deviation)" >&2
    return 1
  fi
}

# check_colours PNG TOLERANCE_PERCENT '#RRGGBB'...: fails unless each colour covers at least 0.1% of
# the picture, within the tolerance (ImageMagick's fuzz, in percent of the colour range).
check_colours() {
  local png="$1" tolerance="$2"
  shift 2
  local colour share missing=0
  for colour in "$@"; do
    share="$(convert "$png" -alpha off -fuzz "${tolerance}%" -fill black +opaque "$colour" -fill white -opaque "$colour" \
      -colorspace Gray -format '%[fx:mean]' info:)"
    if ! awk -v s="$share" 'BEGIN { exit !(s >= 0.001) }'; then
      echo "smoke: $colour not found in $png (share $share, tolerance $tolerance%)" >&2
      missing=1
    fi
  done
  return "$missing"
}

# check_corner_drawn PNG: fails when the picture's top right corner is black, as when a frame is drawn
# into a surface still at the window library's first size (the bottom left 800x480 only).
check_corner_drawn() {
  local brightest
  brightest="$(convert "$1" -gravity NorthEast -crop 10%x10%+0+0 -colorspace Gray -format '%[fx:maxima]' info:)"
  if ! awk -v b="$brightest" 'BEGIN { exit !(b > 0.05) }'; then
    echo "smoke: the top right corner of $1 is black (brightest $brightest): the frame did not fill the window" >&2
    return 1
  fi
}
