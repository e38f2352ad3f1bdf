# The Debian packages that the entry scripts need, and their installation. Read by ./play and ./test.

game_packages=(
  fontconfig fonts-quicksand fonts-comfortaa fonts-noto-core fonts-noto-cjk fonts-noto-color-emoji
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
  libgl1 libasound2 libpulse0 xdg-utils
)
test_packages=(xvfb xdotool)

# Installs those of the named packages that are missing. Without the right to, prints the line to run and fails.
# On a system that is not of Debian's family it does nothing.
need_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  # A package that has been renamed counts under the old name that it provides.
  local installed missing=() package
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package} ${Provides}\n' | sed -n 's/^installed //p' | tr -s ', ' '\n')
  for package in "$@"; do
    grep -qxF "$package" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  if [ "$(id -u)" != 0 ]; then
    if ! sudo -n true 2>/dev/null; then
      echo "Some system packages are missing. To install them, run:" >&2
      echo "  sudo apt-get update && sudo apt-get install ${missing[*]}" >&2
      return 1
    fi
    as_root=(sudo -n "${as_root[@]}")
  fi

  echo "Installing missing system packages: ${missing[*]}"
  "${as_root[@]}" apt-get update -qq || echo "The package lists could not all be updated; trying with those at hand." >&2
  "${as_root[@]}" apt-get install -y -qq --no-install-recommends -o DPkg::Lock::Timeout=120 "${missing[@]}" >/dev/null
}
