// route1, the opening: a week with Rachel, Jack and Mia, from the new number on Monday
// to a Saturday sunrise. Rachel writes loud and warm, Jack short and lowercase,
// Mia softly, with a lot of trailing dots.

# chats: rachel,jack,mia

// Contact entries: Rachel is shown by the tutorial's hand-over, the others join on the way.
VAR Rachel = true
VAR Jack = false
VAR Mia = false
// Friday's concert: said yes on Monday, or on Tuesday's second ask.
VAR going = false
// Friday: agreed to meet Rachel early, on the roof of the Lyric.
VAR meet = false
// Tuesday: told Jack you'd keep an eye on Rachel.
VAR promised = false

== route1 ==

// Monday evening.
= root11
# chat: rachel
THERE you are!!! Welcome to PhoneLink!! #sp: speaker
Tell me this is your new number. Tell me I didn't just text a stranger \U0001F600 #sp: speaker
It's me. New phone, new number, same old me. #sp: mc
Same old you is my FAVOURITE you!! #sp: speaker
I'm at the caf\u00e9 by the station, the one with the wobbly tables. Proof!! #sp: speaker
route1_0 #ph: speaker
Is that a peace sign? Are we twelve? #sp: mc
We are ETERNALLY twelve and you love it \U0001F600 #sp: speaker
Okay okay okay. Listen. Are you sitting down?? #sp: speaker
Guess who got two tickets for The Static Hearts. This Friday!!! #sp: speaker
route1_3 #ph: speaker
Me. I did. And one of them is yours. No pressure!! (So much pressure.) #sp: speaker
* I'm in. Obviously.
    ~ going = true
    YESSS!!! I knew it!! \U0001F389 #sp: speaker
    Friday, eight o'clock, doors of the Lyric. Wear shoes you can jump in!! #sp: speaker
* Friday's bad. I've got a work thing.
    ~ going = false
    Noooo \U0001F62D #sp: speaker
    Fine. FINE. But I'm keeping that ticket warm, and I WILL ask again!! #sp: speaker
- Oh! Before I forget!! #sp: speaker
Jack's driving on Friday. I'm giving him your number so you two can finally meet, okay? #sp: speaker
He acts all grumpy but he's a total sweetheart. Don't tell him I said that!! #sp: speaker
Okay. I'm telling him you said that. #sp: mc
You WOULDN'T \U0001F62D #sp: speaker
~ Jack = true
-> root12

= root12
# chat: jack
hey. rachel gave me your number #contact: Jack_1 #sp: speaker
this is jack. the driver, apparently #sp: speaker
{going} she says you're coming friday. brave #sp: speaker
{not going} she says you bailed on friday. braver #sp: speaker
Hi Jack. Rachel says you're a sweetheart. #sp: mc
she says that about everyone. it's never true #sp: speaker
proof of life #sp: speaker
route1_1 #ph: speaker
dinner #sp: speaker
* That's more cheese than pizza.
    correct. that's the whole point #sp: speaker
* Are you okay? Blink twice.
    I'm thriving. this is what thriving looks like #sp: speaker
- one more thing #sp: speaker
rach's friend mia might text you. she's shy. go easy on her #sp: speaker
she's had a rough year #sp: speaker
Noted. I'll be nice. #sp: mc
good. night #sp: speaker
~ Mia = true
-> root13

// Later that night. The choice here can end the route early.
= root13
# chat: mia
Later that night #contact: Mia_1 #prog: save #sp: pause #timeskip: 140
um... hi #sp: speaker
this is Mia... Rachel's friend from the bookshop #sp: speaker
she said it was okay to text you? sorry if it isn't... #sp: speaker
* Hi Mia! Of course it's okay.
    oh... good. hi... #sp: speaker
* Mia who? I don't give my number out.
    -> badend1
- Rachel talks about you a lot. good things... mostly #sp: speaker
Mostly? #sp: mc
she told me about the karaoke thing... #sp: speaker
That was ONE time. #sp: mc
she has a video... #sp: speaker
sorry. I'm bad at this. here, this is Pepper. she's better at first impressions than me #sp: speaker
route1_2 #ph: speaker
Pepper is perfect. Those eyes! #sp: mc
she's judging you... it means she likes you #sp: speaker
{going} Rachel says you're coming on Friday... I'm going too. I think. if I don't chicken out #sp: speaker
{not going} Rachel says you can't come on Friday... I might not go either. crowds are... a lot #sp: speaker
can I tell you something? it's about Rachel... #sp: speaker
actually... not tonight. it's late. sorry #sp: speaker
goodnight... #sp: speaker
Goodnight, Mia. Say hi to Pepper for me. #sp: mc
-> root14

// Tuesday morning. A second chance to say yes to Friday.
= root14
# chat: rachel
Tuesday #dayskip: Tuesday_900 #prog: save #sp: pause
GOOD MORNING!!! Did Mia text you?? She said she might!! #sp: speaker
She did. She sent me her cat. #sp: mc
PEPPER!!! The queen!! Pepper hates me and I respect her for it \U0001F600 #sp: speaker
{going} -> root15
Soooo. About Friday... #sp: speaker
I asked your work thing and it said you can totally come \U0001F600 #sp: speaker
* Okay, okay. I'll come.
    ~ going = true
    AAAA!!! Best day of my LIFE!! \U0001F389\U0001F389 #sp: speaker
    Eight o'clock, doors of the Lyric. I'm holding you to this!! #sp: speaker
    -> root15
* I really can't. Sorry, Rach.
    Ugh. Okay. I'll stop asking. #sp: speaker
    (I will not stop asking.) #sp: speaker
    -> root15

= root15
# chat: rachel
Gotta run, my shift starts in five!! Text me later!! #sp: speaker
Have a good shift! #sp: mc
-> root16

// Tuesday lunchtime.
= root16
# chat: jack
A few hours later #sp: pause #timeskip: 200
question #sp: speaker
has rach said anything to you. about a job. or moving #sp: speaker
No? Why? #sp: mc
there was a letter on the kitchen table this morning. she grabbed it when I came in #sp: speaker
she's been weird since. laughing too much #sp: speaker
probably nothing #sp: speaker
* I'll keep an eye on her.
    ~ promised = true
    thanks #sp: speaker
    don't tell her I asked #sp: speaker
* It's probably nothing.
    yeah #sp: speaker
    probably #sp: speaker
- forget I said anything #sp: speaker
-> root17

// Wednesday, same time of day.
= root17
# chat: mia
Wednesday #dayskip: Wednesday #sp: pause
hi... is it okay if I text you during the day? #sp: speaker
Any time. #sp: mc
okay... good #sp: speaker
I keep thinking about Monday. what I almost said #sp: speaker
Rachel asked me not to tell anyone. so I can't... #sp: speaker
but if she asks to see you on Friday. alone, I mean. just go. okay? #sp: speaker
Mia, is she okay? #sp: mc
I think so... I hope so #sp: speaker
my break's over. sorry... #sp: speaker
-> root18

// Friday evening. The concert.
= root18
# chat: rachel
Friday #dayskip: Friday_1930 #prog: save #sp: pause
IT'S FRIDAY!!! \U0001F3B8\U0001F3B8\U0001F3B8 #sp: speaker
{going} -> root18going
-> root18home

= root18going
# chat: rachel
Jack's picking me up from work. See you at the doors!! #sp: speaker
On my way. It's pouring out here. #sp: mc
route1_4 #ph: mc
Ooooh moody!! Very album cover!! #sp: speaker
Hey. Could you come a little early? There's something I want to tell you. Just you. #sp: speaker
* Of course. Where?
    ~ meet = true
    The roof of the Lyric! Round the back, up the fire stairs. The door never locks. Ten to eight!! #sp: speaker
    On my way. #sp: mc
    -> root19
* Can't it wait till after the show?
    Yeah!! Totally!! After!! It's nothing, really \U0001F600 #sp: speaker
    -> root19

= root18home
# chat: rachel
Last chance!!! The ticket is literally in my hand!! #sp: speaker
Have fun for me. Send pictures! #sp: mc
Every song!! Every single one!! #sp: speaker
Hey... can I call you tonight? After? There's something I need to tell you. #sp: speaker
Sure. Call whenever. #sp: mc
Okay. Later then \u2764 #sp: speaker
-> root19

// Friday night. Rachel is gone; moves between the chats by line tags.
= root19
# chat: jack
A few hours later #sp: pause #timeskip: 190
is rach with you #sp: speaker
she wasn't at work when I came to pick her up. they said she left at six #sp: speaker
her phone's off #sp: speaker
{meet} She asked me to meet her on the roof at ten to eight. She never came up. #sp: mc
{going and not meet} No. I waited at the doors all through the first set. #sp: mc
{not going} She said she'd call me tonight. She hasn't. #sp: mc
I'll try her. #sp: mc
Rach? Where are you? Call me. #chat: rachel #sp: mc
Not delivered #chat: rachel #sp: pause
anything #chat: jack #sp: speaker
Nothing. It didn't even go through. #sp: mc
{promised} you said you'd keep an eye on her #sp: speaker
{promised} sorry. that wasn't fair #sp: speaker
I'm calling mia #sp: speaker
-> root20

= root20
# chat: mia
Jack called me... is Rachel with you? #sp: speaker
She isn't. Mia, what was the letter? #sp: mc
I should have told you on Monday... #sp: speaker
it was from her dad. she hasn't seen him in six years #sp: speaker
he's sick. he wants to see her. she said if she ever went, she'd want one of us to know first... #sp: speaker
and now nobody knows anything #sp: speaker
* This isn't your fault, Mia.
    ...thank you #sp: speaker
    I'm still sorry #sp: speaker
* You should have told me.
    I know... I know. I'm sorry #sp: speaker
- if I hear anything you'll be the first. I promise #sp: speaker
-> root21

// Saturday sunrise. The cliffhanger.
= root21
# chat: jack
Sunrise #sp: pause #timeskip: 420
anything? #sp: speaker
{meet} I came back to the roof of the Lyric. Just in case. #sp: mc
{not meet} I'm up on the roof of my building. She used to come up here when things were bad. #sp: mc
route1_5 #ph: photo
nothing? #sp: speaker
Nothing. Just the sun coming up. #sp: mc
go home. sleep. I'll keep calling #sp: speaker
-> root22

= root22
# chat: rachel
im okay #sp: speaker
im so sorry. i know you all tried to call #sp: speaker
Rach!! Where are you? #sp: mc
at my dad's. the hospital, actually. long story #sp: speaker
please don't tell jack. not yet #sp: speaker
can you come? just you #sp: speaker
-> END

// The early end: Mia was turned away.
= badend1
# chat: mia
oh... I'm sorry. she must have got it wrong. or I did... #sp: speaker
I'll delete it. sorry for bothering you #sp: speaker
~ Mia = false
Mia deleted your number #contact: Mia_0 #sp: pause #prog: save #ending: 0
-> END
