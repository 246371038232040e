# Runs checks and counts how they went. A check's output is shown only if it fails.

passed=0
failed=0

fail() {
    echo "FAIL  $1"
    failed=$((failed + 1))
    return 1
}

# check NAME COMMAND...
check() {
    local name=$1 start=$SECONDS
    shift
    if "$@" >"$scratch/check.txt" 2>&1; then
        echo "ok    $name ($((SECONDS - start)) s)"
        passed=$((passed + 1))
    else
        tail -n 60 "$scratch/check.txt" | sed 's/^/      /'
        fail "$name"
    fi
}

# run_tests COMMAND...: counts each test of the run as a check of its own.
run_tests() {
    "$@" 2>&1 | tee "$scratch/tests.txt"
    local status=$? tests_failed
    tests_failed=$(test_count failed)
    passed=$((passed + $(test_count succeeded)))
    failed=$((failed + tests_failed))
    ((status == 0 || tests_failed > 0)) || fail "the tests build and run"
}

test_count() {
    sed 's/\x1b\[[0-9;]*m//g' "$scratch/tests.txt" | awk -v label="$1:" '$1 == label { count = $2 } END { print count + 0 }'
}

print_tally() {
    echo "$passed passed, $failed failed"
    ((failed == 0))
}
