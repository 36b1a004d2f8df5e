# Prints a line for each thing that a killed run lost. Only its last swipe and its last booking of coins may be missing.
# $before and $after are the player's files, $log is the run's debug log, and $catalogue holds the puzzles.

def progress: .prefs.puzzleProgressEnglish;
def english: .save.languages.English;
def hints: [english.hintsDict[]? | explode[] - 48] | add // 0;
def owed_awards: .prefs.owed_coins_LEVEL // 0;
def total: map(.amount) | add // 0;

def has_grid_word($puzzle; $index; $word):
  progress > $puzzle
  or (.prefs as $prefs | all(range($word | length); $prefs["iFoundYou\($prefs["W\($index)\(.)"])English"] == 1));

def has_extra_word($puzzle; $index): english.extraWordsDict["\($puzzle)"][$index:$index + 1] == "1";

$before[0] as $before | $after[0] as $after | $catalogue[0].levels as $levels
| [$log | capture("Swiped (?<word>\\w+) on puzzle (?<puzzle>\\d+)"; "g") | .puzzle |= tonumber] as $swipes
| [$log | capture("NEWRESOURCE\\w+ : : (?<reason>\\w+) .*Amount :(?<amount>\\d+)"; "g")
  | .amount = (.amount | tonumber) * (if .reason == "LETTER" then -1 else 1 end)] as $bookings
| ([$bookings, $bookings[:-1] | select($before.prefs.coins + total == $after.prefs.coins)] | first) as $kept
| (
  (select(($after | progress) < ($before | progress)) | "Progress fell."),

  ($swipes[:-1][] as { $word, $puzzle }
    | [$levels[].puzzles[]][$puzzle].words as $words
    | ($words | map(select(.extra | not).w) | index([$word])) as $in_grid
    | ($words | map(select(.extra).w) | index([$word])) as $in_extras
    | $after
    | select(($in_grid and (has_grid_word($puzzle; $in_grid; $word) | not))
      or ($in_extras and (has_extra_word($puzzle; $in_extras) | not)))
    | "\($word) on puzzle \($puzzle) is lost."),

  if $kept == null then
    "The balance went from \($before.prefs.coins) to \($after.prefs.coins), but the bookings were \($bookings)."
  else
    (select(($after | hints) - ($before | hints) < ($kept | map(select(.reason == "LETTER")) | length))
      | "A hint was paid for and is lost."),

    (([range($before | progress; $after | progress) | select(. % 5 == 4) | $levels[. / 10 | floor].levelHint] | add // 0) as $won
      | (($kept | map(select(.reason == "LEVEL")) | total) + ($after | owed_awards) - ($before | owed_awards)) as $received
      | select($won != $received) | "Awards of \($won) coins were won, and \($received) received.")
  end
)
