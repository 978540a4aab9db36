# Sourced by play.sh and test.sh: sees to the .NET SDK and the system packages.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the game draws and opens its window with.
game_packages=(libfontconfig1 fonts-inter fonts-noto-color-emoji
  libx11-6 libxcursor1 libxext6 libxfixes3 libxrandr2)

# A display, a window manager, OpenGL and a hand on the mouse, for the tests that start the real program.
test_packages=(xvfb openbox libgl1 libgl1-mesa-dri xdotool)

require_sdk() {
  local sdks
  sdks=$(dotnet --list-sdks 2>/dev/null) || true
  if ! grep -qE '^[1-9][0-9]\.' <<<"$sdks"; then
    echo "Radudi needs the .NET 10 SDK, and there is none on the PATH." >&2
    exit 1
  fi
}

# Installs those of the given Debian packages that are missing. Where it can't, it names them and goes on.
install_missing() {
  [[ $(uname) == Linux ]] || return 0
  if ! command -v apt-get >/dev/null || ! command -v dpkg-query >/dev/null; then
    echo "If something is missing, install your system's equivalents of: $*" >&2
    return 0
  fi

  local package missing=() as_root=(env)
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Abbrev}' "$package" 2>/dev/null) == *ii* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo env)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2 ||
    echo "Going on without them. To install them yourself: sudo apt-get install ${missing[*]}" >&2
}

# Publishes a project in Release, compiled ahead of time so that neither the start nor a new screen waits for the JIT.
publish() {
  dotnet_quietly publish "$1" --output "$2" --no-self-contained --disable-build-servers -p:PublishReadyToRun=true
}

# Runs a dotnet command without a word, unless it fails.
dotnet_quietly() {
  local output
  output=$(dotnet "$@" --verbosity quiet 2>&1) || {
    echo "$output" >&2
    exit 1
  }
}
