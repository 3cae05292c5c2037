# What run.sh, test.sh and bench.sh share. They source this file.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# Newer releases have renamed some libraries, libasound2 to libasound2t64 among them.
is_installed() {
  grep -q 'ok installed' <<<"$(dpkg-query --show --showformat '${Status}\n' "$1" "$1t64" 2>/dev/null)"
}

current_name() {
  if apt-cache show "$1t64" &>/dev/null; then echo "$1t64"; else echo "$1"; fi
}

# need WHY PACKAGE...: on Debian and Ubuntu, installs those of the packages that are missing.
need() {
  local why=$1 package missing=() names=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  shift
  command -v apt-get >/dev/null || return 0
  for package; do
    is_installed "$package" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}, needed $why." >&2
  ((EUID == 0)) || apt=(sudo "${apt[@]}")
  "${apt[@]}" update >&2 || echo "Some package lists could not be updated; trying with those at hand." >&2
  for package in "${missing[@]}"; do
    names+=("$(current_name "$package")")
  done
  "${apt[@]}" install --yes --no-install-recommends "${names[@]}" >&2
}

need_window() {
  need "for the game's window, its OpenGL and its sound" \
    libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libgl1 libglx-mesa0 libgl1-mesa-dri libasound2
}

need_virtual_display() {
  need_window
  need "to open the window on a virtual display" xvfb xauth
}

# Runs a command on a display of its own where there can be one, and otherwise on the desktop.
on_virtual_display() {
  if command -v xvfb-run >/dev/null; then
    xvfb-run --auto-servernum --server-args '-screen 0 1280x1400x24 -noreset' "$@"
  else
    "$@"
  fi
}

# build_release FOLDER: builds that project, silently unless it fails, and prints the path of its program.
build_release() {
  local name output
  name=$(basename "$1")
  echo "Building $name..." >&2
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet) || { echo "$output" >&2; return 1; }
  # A warning that got this far is one the build lets pass, such as a program left uncompiled ahead: say it once.
  grep -m1 -F ': warning ' <<<"$output" | sed -E 's/^.*: warning [A-Z0-9]+: //; s/ \[[^]]*\]$//' >&2 || true
  echo "$root/artifacts/bin/$name/release/$name.dll"
}
