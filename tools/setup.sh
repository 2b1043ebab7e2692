# shellcheck shell=bash
# Shared by ./play, ./test and ./pilot, which source it: system packages, Release builds and the virtual screen.

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

FONT_PACKAGES=(libfontconfig1 fonts-quicksand fonts-wqy-microhei fonts-noto-core)
WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
SCREEN_PACKAGES=(xvfb xdotool)
# The screen-awake tests start a session bus of their own.
BUS_PACKAGES=(dbus-daemon)

fail() {
  echo "$*" >&2
  exit 1
}

# install_packages NAME...: installs those that are missing. Does nothing on a system without Debian's package tools.
install_packages() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qxF "$package installed" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  local by_hand="As root, run: apt-get install ${missing[*]}"
  if [ "$(id -u)" -ne 0 ]; then
    command -v sudo >/dev/null || fail "Some system packages are missing. $by_hand"
    as_root=(sudo)
  fi
  echo "Installing ${missing[*]}" >&2
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  "${apt[@]}" update >/dev/null || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null || fail "The installation failed. $by_hand"
}

# build_release PROJECT_FOLDER NAME: leaves the program in artifacts/run/NAME, unless no source has changed since.
# It is compiled ahead of time, which shortens the start; where that compiler cannot be had, it is built the plain way.
build_release() {
  local out="$ROOT/artifacts/run/$2" log
  is_fresh "$out" && return 0
  command -v dotnet >/dev/null || fail "Install the .NET 10 SDK, then try again."
  echo "Building $2..." >&2
  mkdir -p "$out"
  touch "$out/building"
  local publish=(dotnet publish "$ROOT/$1" -c Release -o "$out" -v quiet)
  if ! log=$("${publish[@]}" -p:PublishReadyToRun=true 2>&1); then
    grep -qE 'error (NU1|NETSDK109)' <<<"$log" || fail "$log"
    log=$("${publish[@]}" 2>&1) || fail "$log"
  fi
  mv "$out/building" "$out/built"
}

# build_debug PROJECT_FOLDER PROJECT_NAME: the build that the tests share, unless no source has changed since.
build_debug() {
  local out="$ROOT/artifacts/bin/$2" log
  is_fresh "$out" && return 0
  mkdir -p "$out"
  touch "$out/building"
  log=$(dotnet build "$ROOT/$1" -v quiet -clp:NoSummary 2>&1) || fail "$log"
  mv "$out/building" "$out/built"
}

is_fresh() {
  [ -f "$1/built" ] && [ -z "$(find "$ROOT"/{src,tools} "$ROOT"/Directory.* -newer "$1/built" -print -quit)" ]
}

# start_virtual_screen: points DISPLAY at a new virtual screen, which ends with the calling script (so do not exec).
start_virtual_screen() {
  install_packages "${WINDOW_PACKAGES[@]}" "${SCREEN_PACKAGES[@]}"
  local number
  exec 9< <(exec Xvfb -displayfd 1 -screen 0 2048x2048x24 -nolisten tcp -noreset 2>/dev/null)
  VIRTUAL_SCREEN=$!
  trap 'kill "$VIRTUAL_SCREEN" 2>/dev/null' EXIT
  read -r -t 30 -u 9 number || fail "The virtual screen (Xvfb) did not start."
  export DISPLAY=":$number"
}
