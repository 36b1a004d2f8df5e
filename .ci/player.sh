# shellcheck shell=bash
# Plays the real program with xdotool, on the X display in $DISPLAY. Sourced by the checks beside it, from the repository's root.
# Nothing here trusts the machine to be fast: every step waits for something that the game shows or stores.

export SDL_AUDIO_DRIVER=dummy LC_ALL=C.UTF-8
unset WAYLAND_DISPLAY

program=${LEXMOOR:-artifacts/bin/Lexmoor/debug/Lexmoor}
scratch=$(mktemp -d)
data=$scratch/data
game='' window='' status=0
trap '[[ -z $game ]] || kill_game; rm -rf "$scratch"' EXIT

# The window is made wider than the game, which then shows at half size between two bars.
width=640 height=960 bar=50

# check FUNCTION: prints "ok" or "FAILED" with the function's name.
check() {
  if "$1"; then echo "ok      ${1//_/ }"; else echo "FAILED  ${1//_/ }" && status=1; fi
}

# eventually COMMAND...: retries for a minute or more. It counts tries, since the clock goes on while a machine is suspended.
eventually() {
  local tries=600
  until "$@"; do
    ((--tries)) || { echo "Gave up waiting for: $*" && return 1; }
    sleep 0.1
  done
}

find_window() { window=$(xdotool search --onlyvisible --pid "$game" 2>/dev/null); }
fit_window() {
  xdotool windowsize "$window" $width $height windowmove "$window" 0 0 sleep 0.1 getwindowgeometry "$window" |
    grep "Geometry: ${width}x$height" >/dev/null
}

has_ended() { ! kill -0 "$game" 2>/dev/null; }

# start_game [OPTION...]: what the game says on the terminal goes to $scratch/terminal.
start_game() {
  [[ -z $game ]] || kill_game
  rm -f "$data/lexmoor.log"
  "$program" --data-dir "$data" "$@" &>"$scratch/terminal" &
  game=$!

  # Until its first frame, the program may still set the window's size itself.
  eventually grep -qs ' started\.$' "$data/lexmoor.log" && eventually find_window && eventually fit_window
}

quit_game() { kill "$game" && eventually has_ended && wait "$game" && game=''; }

kill_game() {
  kill -KILL "$game"
  wait "$game"
  game=''
} 2>/dev/null

# tap X Y takes the game's units: 1080 by 1920, from the top left.
tap() { xdotool mousemove --window "$window" $((bar + $1 / 2)) $(($2 / 2)) mousedown 1 sleep 0.05 mouseup 1; }
press_play() { tap 540 1200; }
press_hint() { tap 980 1184; }

# On the tutorial's pages and on the end screen. On the board, nothing is there.
press_continue() { tap 660 1530; }

# preference KEY: its stored value, or nothing. For an instant in each save, only the previous version is there.
preference() { jq -r --arg key "$1" '.[$key] // empty' "$data/preferences.json" 2>/dev/null; }

# puzzle NUMBER FILTER: asks the catalogue about an English puzzle, counted from 0.
puzzle() { jq -r --argjson number "$1" "[.levels[].puzzles[]][\$number] | $2" resources/Puzzles/puzzles_English.json; }

# The first puzzle's wheel is not shuffled, since its tutorial shows how to spell the word.
wheel_of() { puzzle "$1" 'if $number == 0 then .the_word else .the_shuffled_word end'; }
grid_words_of() { puzzle "$1" '.words[] | select(.extra | not).w'; }

# swipe WHEEL WORD: the wheel's letters go clockwise from the top.
swipe() {
  # shellcheck disable=SC2046
  xdotool $(awk -v wheel="$1" -v word="$2" -v window="$window" -v bar=$bar 'BEGIN {
    for (i = 1; i <= length(word); i++) {
      place = index(wheel, substr(word, i, 1))
      wheel = substr(wheel, 1, place - 1) "." substr(wheel, place + 1)
      angle = 6.2832 * (place - 1) / length(wheel)
      printf "mousemove --window %s %d %d ", window, bar + (540 + 250 * sin(angle)) / 2, (1465 - 250 * cos(angle)) / 2
      printf "%s sleep 0.05 ", i == 1 ? "mousedown 1" : ""
    }
  }') mouseup 1
}

has_solved() { [[ $(preference puzzleProgressEnglish) -gt $1 ]]; }

# has_found NUMBER WORD
has_found() {
  has_solved "$1" || [[ $(preference last_puzzle_no) == "$1" && -$(preference last_found_words)- == *-$2-* ]]
}

# The game ignores a swipe while something is in flight, so it is repeated until it counts.
find_word() { has_found "$1" "$2" || { swipe "$(wheel_of "$1")" "$2" && sleep 0.5 && has_found "$1" "$2"; }; }

# solve NUMBER: the puzzle must be on the board, or on its way there.
solve() {
  local word
  for word in $(grid_words_of "$1"); do eventually find_word "$1" "$word" || return 1; done
  eventually has_solved "$1"
}

# What the window shows, read from a screenshot.
capture() { timeout 30 import -silent -window "$window" "$scratch/$1.png"; }
colour_at() { identify -format "%[pixel:p{$1,$2}]" "$scratch/now.png"; }

# shows_at X Y TEST: an ImageMagick expression about the red, green and blue (0 to 1) of a point, in the game's units.
shows_at() {
  capture now && [[ $(convert "$scratch/now.png" -crop "1x1+$((bar + $1 / 2))+$(($2 / 2))" -format "%[fx:$3]" info:) == 1 ]]
}

shows_play_button() { shows_at 300 1200 'g > 1.5 * r && g > 1.5 * b'; }
shows_wheel() { shows_at 540 1600 'r > 0.8 && g > 0.8 && b > 0.8'; }
shows_tutorial() { [[ $(preference TutorialPlay) == 1 ]]; }

# A new player is asked for consent first. The analytics switch must be on for the agree button to work.
agrees_to_consent() {
  [[ $(preference termAccepted) == 1 ]] && return
  shows_at 803 840 'g > 1.5 * r && g > 1.5 * b' || tap 803 840
  sleep 0.3 && tap 540 1421 && sleep 0.5 && [[ $(preference termAccepted) == 1 ]]
}

opens_the_board() { press_play && sleep 0.3 && shows_wheel; }
gets_past_the_tutorial() { press_continue && find_word 0 "$(grid_words_of 0 | head -1)"; }

# become_veteran SOLVED: stores a player who has seen every introduction, has agreed to the use of data and taken today's login
# reward, sees no adverts and can pay for any hint.
become_veteran() {
  mkdir -p "$data" && jq -n --argjson solved "$1" '
    { languageCode: "English", puzzleProgressEnglish: $solved, coins: 100000, last_bundle_progress: 900, termAccepted: 1,
      USER_DAILY_LOGIN_DATE: (now | floor) }
    + ([ "first_run", "deleteData01", "NoAds_user", "is_rated", "TutorialPlay", "ShuffleTutorial", "ExtraWordsTutorial",
         "DailyPuzzleKeyTutorial", "FireworksBoosterTutorial", "TouchBoosterTutorial", "DailyButtonFinished",
         "FirstDailySpinShown" | { (.): 1 } ] | add)' >"$data/preferences.json"
}
