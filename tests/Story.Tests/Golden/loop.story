// A loop that produces no line stops the story instead of hanging.
// play:
== loop ==
Before the loop.
-> spin

= spin
-> spin
