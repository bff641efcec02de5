// Variables, assignments, expressions and conditions on lines, choices, gathers and diverts.
// play: --choose 0
// play: --set rich=true --set coins=7 --choose 1
// play: --set name="Jack" --choose 0
VAR rich = false
VAR coins = 3
VAR name = "Rachel"
VAR greeting = ""

== conditions ==
~ greeting = "Hi " + name
{greeting == "Hi Rachel"} Greeting for Rachel.
{greeting != "Hi Rachel"} Greeting for someone else.
{rich} You are rich.
{not rich} You are not rich.
~ coins = coins + 2 - 1
{coins == 4} Four coins.
{coins > 4 and coins <= 8} Between five and eight coins.
{coins < 0 or coins >= 100} Never shown.
{(coins - 10) < -5} Well below ten.
{not (coins == 4) and not rich} Not four coins and not rich.
* {coins >= 4} Spend a coin
    ~ coins = coins - 1
* {rich} Buy everything
    ~ coins = 0
* {false} Hidden forever
- {coins == 3} Three coins left.
{coins == 0} No coins left.
{name == "Jack"} -> jack
-> END

= jack
Jack has his own stitch.
-> END
