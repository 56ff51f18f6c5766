# Runs a command where a window can open: on the desktop's display when there is one, else on a
# virtual X screen (xvfb-run), else on SDL's offscreen driver (renders, shows nothing).
with_display() {
  if [[ -n "${DISPLAY:-}" || -n "${WAYLAND_DISPLAY:-}" ]]; then
    "$@"
  elif command -v xvfb-run >/dev/null 2>&1; then
    xvfb-run -a -s "-screen 0 2560x1600x24" "$@"
  else
    SDL_VIDEODRIVER=offscreen "$@"
  fi
}
