# Shared by ./run, ./test and ./dev: installs what is missing and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The shipped program's native heaps: each one the allocator adds keeps pages that a few live blocks pin, so that the
# process grows over a long game. Set before the start, as the runtime's threads take theirs before the game can say.
native_arenas=2

# Debian 13 and Ubuntu 24.04 renamed the sound library, along with the SSL library that .NET itself needs.
if dpkg-query -s libssl3t64 &>/dev/null; then alsa=libasound2t64; else alsa=libasound2; fi

play_packages=(fontconfig fonts-comfortaa fonts-noto-cjk fonts-noto-color-emoji "$alsa" libgl1 libgl1-mesa-dri
  libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1)
headless_packages=(xvfb xauth xdotool)

fail() {
  echo "$*" >&2
  exit 1
}

# Installs the Debian packages that are missing. Other systems bring their own fonts and OpenGL.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qxF "$package installed" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2 ||
    fail "Please install these packages first: sudo apt-get install ${missing[*]}"
}

# build PROJECT CONFIGURATION: silent unless it fails.
build() {
  command -v dotnet >/dev/null || fail "Please install the .NET 10 SDK first: https://dotnet.microsoft.com/download"
  local output
  output=$(dotnet build "$root/$1" -c "$2" -v quiet -clp:NoSummary 2>&1) || fail "$(sort -u <<<"$output")"
}

# ship PROJECT FOLDER: the program as players get it, with the runtime, compiled ahead into one image so that
# nothing waits for the JIT. Silent unless it fails. Published again only when what it is made of has changed.
ship() {
  command -v dotnet >/dev/null || fail "Please install the .NET 10 SDK first: https://dotnet.microsoft.com/download"
  local output made_of stamp="$2.made-of"
  made_of=$(made_of "$1")
  [ -f "$stamp" ] && [ "$(cat "$stamp")" = "$made_of" ] && [ -d "$2" ] && return 0
  # Files that a previous build shipped and this one does not would be loaded in place of the new ones.
  rm -rf "$2" "$stamp"
  output=$(dotnet publish "$root/$1" -c Release --use-current-runtime --self-contained -o "$2" -v quiet -clp:NoSummary 2>&1) ||
    fail "$(sort -u <<<"$output")"
  printf '%s\n' "$made_of" >"$stamp"
}

# made_of PROJECT: a digest of every source, asset and build setting a publish of it reads, by name, size and time,
# and of the SDK and processor that compile it. A file added, changed or removed changes it.
made_of() {
  local sdk
  sdk=$(readlink -f "$(command -v dotnet)")
  {
    uname -m
    echo "$sdk"
    ls "$(dirname "$sdk")/sdk" 2>/dev/null || true
    cd "$root" && find src Assets tests/harness "$1" Directory.Build.props Directory.Build.targets Directory.Packages.props \
      BannedSymbols.txt .editorconfig -type f -printf '%p %s %T@\n' | LC_ALL=C sort
  } | sha1sum
}

# Runs a command on the desktop's display, or on a virtual one where there is none.
with_display() {
  if [ "$(uname)" != Linux ] || [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
    "$@"
  else
    with_virtual_display "$@"
  fi
}

with_virtual_display() {
  need_packages "${headless_packages[@]}"
  xvfb-run --auto-servernum --server-args='-screen 0 1600x1400x24' "$@"
}
