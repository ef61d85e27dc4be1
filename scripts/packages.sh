# Sourced by the other scripts: gives them need_packages and a quiet dotnet.

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

DRAWING_PACKAGES=(libfontconfig1 fonts-noto-cjk)
WINDOW_PACKAGES=(libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libgl1 libgl1-mesa-dri libglx-mesa0)
DISPLAY_PACKAGES=(xvfb xdotool x11-utils openbox)

# Installs those of the given Debian packages that are missing, or says how to. Other systems are left alone.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() sudo=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  if ((EUID != 0)); then
    if ! sudo -n true 2>/dev/null; then
      echo "Some system packages are missing. Run: sudo apt-get update && sudo apt-get install ${missing[*]}" >&2
      return 1
    fi
    sudo=(sudo)
  fi
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# dotnet build, silent unless it fails.
build() {
  local output
  output=$(dotnet build -v quiet "$@") || { echo "$output" >&2; return 1; }
}

# Builds a project into its bin/ready, compiled ahead of time so that the start and each new screen do not wait for the JIT.
# That takes one more package; where it cannot be had, an ordinary build will do.
precompile() {
  local options=("$1" -c Release -o "$1/bin/ready")
  dotnet publish -v quiet "${options[@]}" -p:PublishReadyToRun=true >/dev/null || build "${options[@]}"
}
