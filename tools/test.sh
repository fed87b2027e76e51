#!/usr/bin/env bash
# Runs every test. The window tests need an X display, so this installs Xvfb (and Mesa's GL) when it
# is missing and runs the whole suite under a virtual display. Prints the totals as its last line.
set -uo pipefail
cd "$(dirname "$0")/.."

need=()
command -v xvfb-run >/dev/null 2>&1 || need+=(xvfb xauth)
[ -e /usr/lib/x86_64-linux-gnu/libGL.so.1 ] || [ -e /usr/lib/aarch64-linux-gnu/libGL.so.1 ] || need+=(libgl1 libglx-mesa0 libgl1-mesa-dri)
if [ ${#need[@]} -gt 0 ]; then
  echo "installing: ${need[*]}"
  if [ "$(id -u)" = 0 ]; then SUDO=""; else SUDO="sudo"; fi
  $SUDO apt-get update -qq >/dev/null 2>&1
  DEBIAN_FRONTEND=noninteractive $SUDO apt-get install -y -qq --no-install-recommends "${need[@]}" libgl1-mesa-dri >/dev/null 2>&1 \
    || { echo "could not install ${need[*]}"; }
fi

log=$(mktemp)
if command -v xvfb-run >/dev/null 2>&1; then
  xvfb-run -a -s "-screen 0 1280x1024x24" dotnet test Oddmind.sln -nologo 2>&1 | tee "$log"
else
  dotnet test Oddmind.sln -nologo 2>&1 | tee "$log"
fi
rc=${PIPESTATUS[0]}

passed=0; failed=0
while read -r p f; do passed=$((passed + p)); failed=$((failed + f)); done < <(
  grep -E '(Passed|Failed)!  ?- Failed:' "$log" | sed -E 's/.*Failed: *([0-9]+), Passed: *([0-9]+).*/\2 \1/')
if [ "$rc" -ne 0 ] && [ "$failed" -eq 0 ]; then failed=1; fi
rm -f "$log"
echo "$passed passed, $failed failed"
[ "$rc" -eq 0 ] && [ "$failed" -eq 0 ]
