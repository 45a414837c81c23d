# Shared by ./play and ./playtest: builds what is stale, then runs the program as players get it, with its code compiled ahead.
# The build tells only its steps that do work, a line each on the error output, and its errors when it fails.
build_and_run() {
  local project=$1 assembly=$2 root program errors output started
  shift 2
  root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
  program=$root/artifacts/run/$(basename "$project")/$assembly
  [[ -d $root/artifacts ]] || echo "Building the game for the first time, which takes about a minute." >&2
  errors=$(mktemp)
  output=$(mktemp)
  started=$SECONDS
  # The console tells the steps, marked as the build's files mark them; the file keeps the errors and warnings.
  if ! dotnet build "$root/$project" -c Release --nologo -m:1 "-t:Build;ComposeProgram" -v minimal -tl:off -clp:NoSummary \
    "-flp:Verbosity=quiet;LogFile=$errors" 2>&1 | tee "$output" | sed -u -n 's/^ *ridgeline: //p' >&2; then
    # A failure before the build began, such as a missing SDK, is told on the console alone.
    if [[ -s $errors ]]; then cat "$errors" >&2; else grep -v '^ *ridgeline: ' "$output" >&2; fi
    rm -f "$errors" "$output"
    exit 1
  fi
  grep -q '^ *ridgeline: ' "$output" && echo "Built in $((SECONDS - started)) s." >&2
  rm -f "$errors" "$output"
  exec "$program" "$@"
}
