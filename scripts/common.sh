# Shared by ./play, ./test and ./lab.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(fonts-lato fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
lab_packages=("${game_packages[@]}" xvfb)
test_packages=("${lab_packages[@]}" xdotool chrony)

# How long an install waits for another one to let go of the package manager.
package_lock_seconds=${AXLEBALL_PACKAGE_LOCK_SECONDS:-240}

# Installs the missing ones of these Debian packages, or says how to. Other systems bring their own.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" -ne 0 ]; then
    if ! sudo -n true 2>/dev/null; then
      echo "Some packages are missing. To install them, run: sudo apt-get install ${missing[*]}" >&2
      return 1
    fi
    as_root=(sudo)
  fi
  echo "Installing ${missing[*]} ..." >&2
  # Another install may hold the package manager's lock for a while, as on a machine that has just started.
  local wait=(-o DPkg::Lock::Timeout=$package_lock_seconds)
  # Old lists may still name the packages, so the install is tried even if this fails.
  quietly_waiting_for_lists "${as_root[@]}" apt-get "${wait[@]}" update || true
  quietly "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get "${wait[@]}" install -y --no-install-recommends "${missing[@]}"
}

# Runs a package list update as "quietly" does, and again after each second while another update holds the lists' lock,
# for up to package_lock_seconds of waiting: apt-get's lock timeout waits for the package manager's lock, but not for
# that one. The seconds waited are counted, as the shell's clock reads whole seconds and may tick over at once.
quietly_waiting_for_lists() {
  local output waited=0
  until output=$("$@" 2>&1); do
    if [[ $output != *"Could not get lock "*"/lists/lock"* ]] || [ "$waited" -ge "$package_lock_seconds" ]; then
      echo "$output" >&2
      echo "This failed: $*" >&2
      return 1
    fi
    sleep 1
    waited=$((waited + 1))
  done
}

need_dotnet() {
  command -v dotnet >/dev/null && return
  echo "Axleball needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
  exit 1
}

# Runs a command, and shows its output only if it fails, with a line that names the command.
quietly() {
  local output
  output=$("$@" 2>&1) || { echo "$output" >&2; echo "This failed: $*" >&2; return 1; }
}

# rebuild_if_stale STAMP BUILT COMMAND...: runs the command if any source is newer than its last successful run, or if
# the file it builds has gone since.
rebuild_if_stale() {
  local stamp=$root/artifacts/$1.stamp built=$2
  shift 2
  if [ -e "$stamp" ] && [ -e "$built" ] &&
    [ -z "$(find "$root"/{src,tools,scripts} "$root"/*.props -newer "$stamp" -print -quit)" ]; then
    return
  fi
  need_dotnet
  mkdir -p "$root/artifacts"
  # Stamped before building, so that a file saved meanwhile counts as changed; and by each run apart, as two may build
  # side by side.
  touch "$stamp.$$"
  "$@" || { rm -f "$stamp.$$"; exit 1; }
  mv "$stamp.$$" "$stamp"
}

# Runs a build while no other script of this checkout is building, so that two runs side by side never write the same
# files at once.
one_build_at_a_time() {
  mkdir -p "$root/artifacts"
  if command -v flock >/dev/null; then flock "$root/artifacts/build.lock" "$@"; else "$@"; fi
}

# publish PROJECT DIRECTORY: the release build, compiled ahead of time.
publish() {
  quietly one_build_at_a_time dotnet publish -m:1 "$1" -c Release -o "$2" --self-contained false -p:PublishReadyToRun=true
}

release=$root/artifacts/release

build_release() {
  # A missing font or driver need not stop the game, which says so itself if it cannot open its window.
  need_packages "${game_packages[@]}" || true
  echo "Building Axleball ..." >&2
  publish "$root/src/Axleball.Desktop" "$release"
}

# Points DISPLAY at a new virtual screen, which ends with this script.
start_virtual_screen() {
  command -v Xvfb >/dev/null || return 0
  local number
  exec 9< <(exec Xvfb -displayfd 1 -screen 0 1920x1200x24 -nolisten tcp -noreset 2>/dev/null)
  trap "kill $! 2>/dev/null" EXIT
  read -r -u 9 number || { echo "The virtual screen did not start." >&2; exit 1; }
  export DISPLAY=:$number
  unset WAYLAND_DISPLAY
}
