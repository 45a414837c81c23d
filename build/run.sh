# Shared by ./play and ./playtest: builds what is stale, then runs the program as players get it, with its code compiled ahead.
build_and_run() {
  local project=$1 assembly=$2 root log
  shift 2
  root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
  if ! log=$(dotnet build "$root/$project" -c Release --nologo -v quiet -m:1 "-t:Build;ComposeProgram" 2>&1); then
    echo "$log" >&2
    exit 1
  fi
  exec "$root/artifacts/run/$(basename "$project")/$assembly" "$@"
}
