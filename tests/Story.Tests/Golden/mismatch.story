// Type mismatches at run time: a condition counts as false, an assignment changes nothing.
// play:
VAR count = 1
VAR label = "one"

== mismatch ==
{count == label} Never: a number is not a text.
{count} Never: a number is no condition.
~ count = count + label
~ count = "text"
~ count = 2147483647 + 1
{count == 1} The count is unchanged.
-> END
