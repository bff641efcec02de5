// Re-entering a stitch: its lines and choices come again, and variables keep their values.
// play: --choose 0,0,1
VAR visits = 0

== reenter ==
= loop
~ visits = visits + 1
{visits == 1} First visit.
{visits > 1} Visit again.
* Go round
    -> loop
* Stop
    -> done

= done
{visits == 3} Three visits in all.
-> END
