#!/usr/bin/env bash
# Installs what the tests need on a fresh Debian or Ubuntu machine, then runs the whole suite.
# Debian packages it may install: xvfb, xauth, xdotool, libgl1-mesa-dri, libx11-6, libxi6.
set -euo pipefail
cd "$(dirname "$0")"

need=()
command -v xvfb-run >/dev/null 2>&1 || need+=(xvfb)
command -v xauth >/dev/null 2>&1 || need+=(xauth)
# The click test sends real clicks to the program on its own virtual display.
command -v xdotool >/dev/null 2>&1 || need+=(xdotool)
# Raylib opens its window through X11 and draws with Mesa's software OpenGL.
dpkg -s libgl1-mesa-dri >/dev/null 2>&1 || need+=(libgl1-mesa-dri)
dpkg -s libx11-6 >/dev/null 2>&1 || need+=(libx11-6)
# Mouse buttons are read as XInput2 raw events, so clicks quicker than a frame still count.
dpkg -s libxi6 >/dev/null 2>&1 || need+=(libxi6)
if [ ${#need[@]} -gt 0 ]; then
  echo "test.sh: installing ${need[*]}"
  SUDO=""
  [ "$(id -u)" -ne 0 ] && SUDO="sudo"
  $SUDO apt-get update -qq
  DEBIAN_FRONTEND=noninteractive $SUDO apt-get install -y -qq "${need[@]}" >/dev/null
fi

exec dotnet test -c Release "$@"
