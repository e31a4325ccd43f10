# What ./play, ./test and ./workbench share. Sourced, not run.
set -euo pipefail
root=$(CDPATH= cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(fonts-noto-core fonts-noto-cjk libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3)
window_test_packages=(xvfb xdotool x11-utils)
sound_packages=(fluidsynth fluid-soundfont-gm sox vorbis-tools espeak-ng)

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is needed, and no dotnet command was found." >&2
  exit 1
fi

# The programs are started directly, and must find a runtime that is installed in an unusual place.
export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}

# Installs the Debian packages that are missing, or says how to. Other systems have fonts and libraries of their own.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  # Much works without them, so a machine that is offline goes on.
  ((EUID == 0)) && install_packages "${missing[@]}" && return 0
  echo "Some system packages are missing. This installs them: sudo apt-get install ${missing[*]}" >&2
}

install_packages() {
  echo "Installing $*" >&2
  apt-get update -qq >&2
  DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "$@" >/dev/null </dev/null
}

# Builds a project unless nothing has changed since the last time, and prints the path of its program.
# Publishing compiles ahead of time, which shortens the start and the first frames of each screen; content/ is read where it lies.
built() {
  local project=$1 program=$2
  local folder=$root/artifacts/publish/$(basename "$project")/release
  local stamp=$folder/.built log=$folder/build.log
  if [[ ! -x $folder/$program || ! -e $stamp || -n $(find "$root/src" "$root/$project" "$root"/Directory.* -newer "$stamp" -print -quit) ]]; then
    echo "Building..." >&2
    mkdir -p "$folder" || return 1

    # The stamp bears the time at which the build began, so that a file saved meanwhile is built next time.
    touch "$stamp.$$"
    one_at_a_time dotnet publish "$root/$project" --configuration Release --verbosity quiet --output "$folder" \
      -p:ContentInPlace=true -p:RunAnalyzers=false >"$log" 2>&1 </dev/null || { cat "$log" >&2; rm -f "$stamp.$$"; return 1; }
    mv "$stamp.$$" "$stamp"
  fi
  echo "$folder/$program"
}

# Two builds at once would write the same files.
one_at_a_time() {
  if command -v flock >/dev/null; then flock --close "$root/artifacts/build.lock" "$@"; else "$@"; fi
}
