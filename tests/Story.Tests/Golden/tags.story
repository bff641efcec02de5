# chats: rachel,jack
# author: someone
// Tags: start tags, tags attached across lines, skipped with their line, and tags of a gather.
// play: --choose 1
// play: --set skip=true --choose 0
VAR skip = false

== tags ==
= start
# chat: rachel
# scene: one
First line gets the start tags. #sp: speaker
#later: one
#later: two
~ skip = skip
Attached across an assignment. #own
#conditional
{skip} Shown only when skip is set, with its attached tag. #sp: speaker
Not skipped, so no conditional tag here.
#lost
* Choice with tags #sp: mc #choice: one
    #body
    Body line. #sp: speaker
* Second
- #gathered
Gather body line.
-> END
