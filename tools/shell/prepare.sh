# Shared by ./play and ./test: gets the machine ready.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet >/dev/null || { echo "Penny Row needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2; exit 1; }

LIBRARIES="libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6"
FONTS="fonts-quicksand"
# The time zones: the player's dates are those of the zone the device is in, and the tests travel between them.
ZONES="tzdata"
[ -n "$(fc-list :lang=zh-cn 2>/dev/null)" ] || FONTS="$FONTS fonts-wqy-microhei"

# Installs the Debian packages that are missing. Where it may not, it prints the line to run and fails.
install_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing="" sudo=""
  for package in "$@"; do
    case "$(dpkg-query -W -f='${db:Status-Abbrev}' "$package" 2>/dev/null)" in
      *ii*) ;;
      *) missing="$missing $package" ;;
    esac
  done
  [ -n "$missing" ] || return 0

  [ "$(id -u)" = 0 ] || sudo="sudo -n"
  if $sudo true 2>/dev/null; then
    echo "Installing$missing" >&2
    $sudo apt-get update -qq >&2 || true
    $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends $missing >/dev/null && return 0
  fi
  echo "Some packages are missing. Run: sudo apt-get update && sudo apt-get install -y$missing" >&2
  return 1
}
