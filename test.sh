#!/usr/bin/env bash
# Installs what the tests need, checks the format, builds, checks the content and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

step() { printf '\n== %s\n' "$1"; }

# A virtual display with software OpenGL, a tool that clicks in it, fonts for all four languages, and FUSE, on which a data folder
# can be made to stop answering.
packages=(xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  fontconfig fonts-inter fonts-noto-cjk fuse3 python3-fusepy)

install_missing() {
  if ! command -v dpkg-query >/dev/null; then
    command -v Xvfb >/dev/null && command -v xdotool >/dev/null && return
    echo "Please install your system's equivalents of: ${packages[*]}" >&2
    exit 1
  fi

  local package missing=() as_root=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  step "Installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

install_missing

step "Format"
dotnet restore
dotnet format --verify-no-changes --no-restore

step "Build"
dotnet build -c Release --no-restore

step "Content"
dotnet run -c Release --no-build --project tools/Ironbell.Tools -- check

step "Tests"
dotnet test -c Release --no-build
