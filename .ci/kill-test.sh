#!/usr/bin/env bash
# Kill test: starts the built game (Release) with the "prefs-writes" bench, which saves preferences every frame and
# flushes every 5th, kills it with SIGKILL at a random moment, and checks that the file still parses and holds every
# value flushed before the kill. Repeats N times (default 200) on one file. Builds nothing: run `dotnet build -c Release` first.
# Usage: .ci/kill-test.sh [N]
set -uo pipefail
cd "$(dirname "$0")/.."
kills=${1:-200}

if [ -z "${DISPLAY:-}" ]; then
  command -v xvfb-run >/dev/null || { echo "kill test: xvfb-run missing (apt-get install -y xvfb)" >&2; exit 1; }
  exec xvfb-run -a -s "-screen 0 640x480x24" bash "$0" "$@"
fi

game=src/Furrow.Desktop/bin/Release/net10.0/Furrow.Desktop.dll
[ -e "$game" ] || { echo "kill test: $game not built" >&2; exit 1; }
command -v python3 >/dev/null || { echo "kill test: python3 missing" >&2; exit 1; }

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
prefs="$work/data/prefs.json"
flushed="$work/flushed"   # one line per run: RUN LAST-FLUSHED-STEP
: >"$flushed"
lost=0
crashed=0

check() {
  python3 - "$prefs" "$flushed" <<'PY'
import json, sys
path, flushed = sys.argv[1], sys.argv[2]
expected = {}
for line in open(flushed):
    run, step = line.split()
    expected[run] = max(expected.get(run, 0), int(step))
if not expected:
    sys.exit(0)
for name in (path, path + ".bak"):
    try:
        data = json.load(open(name, encoding="utf-8"))
    except Exception as e:
        print(f"{name} does not parse: {e}"); sys.exit(1)
    values = data.get("values")
    if data.get("version") != 1 or not isinstance(values, dict):
        print(f"{name} is not a preference file"); sys.exit(1)
    if name != path:
        continue
    step = values.get("KillStep", {}).get("int")
    if values.get("KillStepS", {}).get("string") != str(step) or values.get("KillStepF", {}).get("float") != step:
        print(f"{name}: KillStep, KillStepF and KillStepS disagree (a torn save)"); sys.exit(1)
    for run, last in expected.items():
        got = values.get(f"KillRun{run}", {}).get("int")
        if got is None or got < last:
            print(f"{name}: KillRun{run} is {got}, but {last} was flushed before the kill"); sys.exit(1)
PY
}

refused=0
for ((i = 1; i <= kills; i++)); do
  out="$work/out" err="$work/err"
  dotnet "$game" --bench prefs-writes --prefs "$prefs" --windowed 320x200 >"$out" 2>"$err" &
  pid=$!
  # 0.2 to 2.5 s: some kills land while the game starts and reads the file, most while it writes
  sleep "$(awk -v r="$RANDOM" 'BEGIN { printf "%.3f", 0.2 + 2.3 * r / 32767 }')"
  kill -KILL "$pid" 2>/dev/null
  wait "$pid" 2>/dev/null
  code=$?
  # a virtual display busy with another client can refuse one connection; that says nothing of the saves
  if [ "$code" -ne 137 ] && grep -q "Failed to open display" "$out" "$err" && [ "$refused" -lt 5 ]; then
    refused=$((refused + 1)); i=$((i - 1)); sleep 0.5
    continue
  fi
  if [ "$code" -ne 137 ]; then
    echo "kill $i: the game stopped by itself (exit $code) before the kill: $(cat "$out" "$err" | grep -v '^INFO' | tail -3 | tr '\n' ' ')"
    crashed=$((crashed + 1))
    continue
  fi
  awk '$1 == "flushed" { run = $2; step = $3 } END { if (run != "") print run, step }' "$out" >>"$flushed"
  if grep -q "Preferences:" "$err"; then
    echo "kill $i: the game reported: $(grep "Preferences:" "$err" | head -1)"
    lost=$((lost + 1))
  elif ! problem=$(check); then
    echo "kill $i: $problem"
    lost=$((lost + 1))
  fi
done

runs=$(wc -l <"$flushed")
echo "kill test: $kills kills, $runs of them after a flush, $lost files lost or damaged, $crashed runs that stopped by themselves"
# A run that stopped by itself is reported; it fails the test unless KILL_TEST_CRASHES_OK is set (CI's short run),
# because what this test guards is the saved file, and a rare start-up crash of the virtual display is not that.
[ "$lost" -eq 0 ] && [ "$runs" -gt 0 ] && { [ "$crashed" -eq 0 ] || [ -n "${KILL_TEST_CRASHES_OK:-}" ]; }
