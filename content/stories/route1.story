// route1: a week with Rachel, Jack and Mia, from the new number on Monday to a sunrise on
// a seaside pier the Monday after. Rachel writes loud and warm, Jack short and lowercase,
// Mia softly, with a lot of trailing dots. When things go wrong Rachel goes lowercase too.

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
// Friday night: told Mia it wasn't her fault.
VAR kind = false
// Saturday: went to Rachel without telling Jack she was safe.
VAR secret = false
// Saturday: Jack knows where Rachel is (told on Saturday, or on Sunday's second ask).
VAR jackKnows = false
// Saturday: told Rachel she'd be good at running her father's shop.
VAR shop = false
// Sunday: told Rachel to stay by the sea.
VAR stay = false
// Monday: the letter was opened on the pier.
VAR opened = false

== route1 ==

// Monday evening.
= root11
# chat: rachel
Monday #dayskip: Monday_1830 #sp: pause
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
Wednesday #dayskip: Wednesday #prog: save #sp: pause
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
Okay. Later then \u2764\uFE0F #sp: speaker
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
    ~ kind = true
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
* Send me the address. I'm coming.
    ~ secret = true
    St Brigid's. Port Selden. the 7:40 from central gets you here by ten #sp: speaker
    ward 4. i'll be the one in yesterday's concert t-shirt #sp: speaker
* I'm coming. But Jack gets one text: you're safe.
    ~ secret = false
    ...okay. safe. only that. nothing about dad #sp: speaker
    St Brigid's, Port Selden. the 7:40 from central. ward 4 #sp: speaker
- thank you. i mean it #sp: speaker
-> root23

// Saturday morning, on the train to the coast.
= root23
# chat: jack
On the 7:40 #sp: pause #prog: save #timeskip: 115
{secret} where are you. I'm outside your door #sp: speaker
{secret} mia says you stopped answering her too #sp: speaker
{not secret} safe. that's it? safe where #sp: speaker
{not secret} I drove round the lyric three times. I'm outside your door now #sp: speaker
I'm on a train. #sp: mc
route1A_2 #ph: mc
that's not the city #sp: speaker
you found her. didn't you #sp: speaker
* She's at a hospital in Port Selden. Her dad's there.
    ~ jackKnows = true
    her dad #sp: speaker
    she never talks about her dad #sp: speaker
    ok. ok. I'm telling mia. we'll figure out a car #sp: speaker
    She doesn't want a crowd, Jack. #sp: mc
    we're not a crowd. we're us #sp: speaker
* She asked me not to say. I'm sorry.
    ~ jackKnows = false
    right #sp: speaker
    fine #sp: speaker
    is she hurt. just tell me that #sp: speaker
    She isn't hurt. I promise. #sp: mc
    ok #sp: speaker
- going to sleep. for an hour. maybe #sp: speaker
{jackKnows} -> root23mia
-> root23quiet

= root23mia
# chat: mia
Jack called... a hospital? her dad? #sp: speaker
I'm packing sandwiches. I don't know why. it's what my hands are doing #sp: speaker
Good hands. Bring them. #sp: mc
-> root24

= root23quiet
# chat: mia
you're not at home... Jack says you know something and won't say #sp: speaker
{kind} you told me last night it wasn't my fault. so I'm trusting you now... #sp: speaker
{not kind} I know I should have told you about the letter. maybe I don't get to ask... #sp: speaker
Give me a day, Mia. #sp: mc
okay... one day #sp: speaker
-> root24

// Saturday in Port Selden: the ward, the shop, the offer.
= root24
# chat: rachel
Two hours later #sp: pause #timeskip: 110
you're HERE!! i can see the station from the window!! #sp: speaker
route1A_0 #ph: speaker
ok so. the short version. he's had a heart thing. they're operating on monday #sp: speaker
he left when i was sixteen. he sent birthday cards with records in them. i never played one #sp: speaker
and on tuesday the letter says: i'm sick, i'd like to see you, and the shop is yours if you want it #sp: speaker
The shop? #sp: mc
FRANK'S RECORDS. on the seafront. i used to sit behind the counter and sort the sleeves by colour #sp: speaker
i can't leave the ward, the doctor's coming round. could you walk past it for me? take a picture? #sp: speaker
i haven't seen it in six years #sp: speaker
A little later #sp: pause #timeskip: 25
route1A_1 #ph: photo
oh #sp: speaker
oh it's still yellow #sp: speaker
he painted that door the day i was born. he told me that every single birthday #sp: speaker
look what he had in his wallet #sp: speaker
route1A_3 #ph: speaker
That's you behind the counter! #sp: mc
ten years old and already bossing the customers #sp: speaker
so tell me honestly. could i run a record shop. me #sp: speaker
* You'd be amazing at it, Rach.
    ~ shop = true
    you think?? #sp: speaker
    i'd put a karaoke machine by the door. NO ONE could stop me #sp: speaker
* You don't owe him anything. Not a shop, not a yes.
    ~ shop = false
    i know. i KNOW #sp: speaker
    it's just. the door is still yellow #sp: speaker
- the nurse is glaring at my phone. come up to ward 4 at two, they'll let you in #sp: speaker
-> root25

// Saturday evening: the guesthouse, Jack and Mia on the road or not.
= root25
# chat: jack
Evening #sp: pause #timeskip: 460
{jackKnows} we've got a car. mia's aunt's. it smells of dog #sp: speaker
{jackKnows} we're coming down first thing tomorrow #sp: speaker
{not jackKnows} slept. woke up. still don't know anything #sp: speaker
{not jackKnows} mia's pretending she's fine. she's not #sp: speaker
{promised} I asked you to keep an eye on her. you did. I know that #sp: speaker
How did she seem to you this week? Before the letter? #sp: mc
loud. louder than normal #sp: speaker
she gets loud when she's scared #sp: speaker
you'll learn that #sp: speaker
My guesthouse room looks out on a bin. How's your dad? #chat: rachel #sp: mc
they let me stay. there's a chair that folds out into a worse chair #chat: rachel #sp: speaker
he asked if i still sing. i said only in cars. he laughed until the machine beeped #sp: speaker
route1B_3 #ph: speaker
that's the pier from his window. he used to take me to the end of it at sunrise #sp: speaker
That's beautiful. Are you okay? #sp: mc
no. yes. ask me tomorrow #sp: speaker
wait #sp: speaker
the surgeon just came in. they've moved it. tomorrow. seven in the morning #sp: speaker
i have to go #sp: speaker
-> root26

// Sunday: the operation.
= root26
# chat: rachel
Sunday #dayskip: Sunday_640 #prog: save #sp: pause
they took him down. he made a joke about the gown. it was a bad joke #sp: speaker
i'm in the waiting room with a plant that is definitely plastic #sp: speaker
I'm on my way with coffee. #sp: mc
route1B_1 #ph: mc
vending machine coffee. the finest in port selden #sp: speaker
{jackKnows} -> root26road
-> root26ask

= root26road
# chat: jack
we're an hour out. mia brought enough food for a wedding #sp: speaker
route1B_0 #ph: speaker
don't tell rach we're coming. she'll say don't #sp: speaker
She'd say don't. She'd mean come. #sp: mc
yeah. that's her #sp: speaker
-> root27

= root26ask
# chat: jack
it's sunday. she's been gone two nights #sp: speaker
I'm asking you one more time. where is she #sp: speaker
* Port Selden. St Brigid's. Her dad's having surgery. Come.
    ~ jackKnows = true
    finally #sp: speaker
    getting mia. we'll be there before he wakes up #sp: speaker
    Jack. I'm sorry. #sp: mc
    later. drive first #sp: speaker
* I can't. It's hers to tell.
    ~ jackKnows = false
    ...ok #sp: speaker
    I hope it's worth it #sp: speaker
-
-> root27

= root27
# chat: rachel
Three hours later #sp: pause #timeskip: 190
he's out #sp: speaker
he's OUT. he's awake. he's okay!!! #sp: speaker
the first thing he said was "did you bring a record". the SECOND thing was my name #sp: speaker
Rach. That's wonderful. #sp: mc
{jackKnows} and then JACK AND MIA walked in with a picnic and i cried on a nurse #sp: speaker
{jackKnows} you told him. i know you told him. i'm so glad you told him #sp: speaker
{not jackKnows} i wish the others were here. isn't that stupid. i asked you not to tell them #sp: speaker
so. the shop. he asked again. properly this time #sp: speaker
{shop} you said i'd be amazing. did you mean it? because i keep hearing it #sp: speaker
{not shop} you said i don't owe him anything. you're right. but i think i owe ME something #sp: speaker
if i say yes i live here. by the sea. two hours from all of you #sp: speaker
* Stay. Run the shop. We'll wear out the 7:40.
    ~ stay = true
    you'd visit? REALLY visit? #sp: speaker
    Every month. Jack can drive. He loves driving. #sp: mc
    he HATES driving 😀 #sp: speaker
* Come home. Your life is with us.
    ~ stay = false
    yeah. yeah, that's. yeah #sp: speaker
    i could come at weekends. help out. be the weekend daughter #sp: speaker
-
-> root28

= root28
# chat: mia
A little later #sp: pause #timeskip: 60
{jackKnows} I'm in the corridor. Rachel hugged me so hard my glasses came off... #sp: speaker
{jackKnows} I drew this on the way down. Jack drove over every bump on purpose #sp: speaker
{not jackKnows} Jack's been sitting in his car outside my house for an hour. I think he wants to drive somewhere and doesn't know where... #sp: speaker
{not jackKnows} I drew something. so I didn't have to think #sp: speaker
route1B_2 #ph: speaker
It's all four of us. At the Lyric. #sp: mc
the concert we didn't go to... I gave us better seats #sp: speaker
{not jackKnows} is she okay. you can say yes or no. nothing else #sp: speaker
{not jackKnows} Yes. #sp: mc
{not jackKnows} okay... thank you #sp: speaker
-> root29

= root29
# chat: rachel
That night #sp: pause #timeskip: 700
can't sleep. worse chair #sp: speaker
he gave me a key tonight. and an envelope. it says RACHEL, FOR THE END OF THE PIER #sp: speaker
i haven't opened it. i'm scared it's an apology. i'm scared it isn't #sp: speaker
will you come? sunrise. the end of the pier #sp: speaker
{jackKnows} bring them. bring everyone #sp: speaker
I'll be there. #sp: mc
-> root30

// Monday sunrise on the pier: the letter.
= root30
# chat: rachel
Monday #dayskip: Monday_530 #prog: save #sp: pause
i'm at the end. it's FREEZING. whose idea was sunrise #sp: speaker
{jackKnows} jack's wearing mia's scarf and pretending he isn't #sp: speaker
{not jackKnows} it's just gulls and me. and you, soon #sp: speaker
so #sp: speaker
do i open it #sp: speaker
* Open it. Whatever it says, you're not reading it alone.
    ~ opened = true
    okay #sp: speaker
    okay okay okay #sp: speaker
    route1C_1 #ph: speaker
    he kept every ticket. every school play. he was in the back row of all of them #sp: speaker
    he says he was too ashamed to come to the front #sp: speaker
* Keep it. Read it when you're ready.
    ~ opened = false
    yeah. later #sp: speaker
    later is good. later is safe #sp: speaker
    {jackKnows} mia says she'll keep it in her bag till i'm ready. she's the safest person i know #sp: speaker
-
{jackKnows} -> goodend1
{opened} -> root31
-> badend2

// Monday: opened alone; one last chance to bring Jack in.
= root31
# chat: jack
Monday morning #sp: pause #timeskip: 40
you're still not telling me anything #sp: speaker
mia's asleep on my sofa. she waited up all night #sp: speaker
* Get in the car. Port Selden. I'll send you the pier.
    ~ jackKnows = true
    two hours. don't let her leave #sp: speaker
    -> root31late
* Soon. I promise.
    you keep promising #sp: speaker
    -> badend2

= root31late
# chat: rachel
Two hours later #sp: pause #timeskip: 125
they're HERE. jack RAN the whole length of the pier. i have never once seen jack run #sp: speaker
he's not even mad. he's pretending to be mad and failing #sp: speaker
-> goodend1

// The good end: everyone on the pier.
= goodend1
# chat: rachel
take one of us. all of us. i want to remember this one #sp: speaker
route1C_0 #ph: photo
THAT one. that's going on the wall behind the counter #sp: speaker
{stay} i'm staying. i'm going to open the shop on saturday. you're all coming #sp: speaker
{stay} route1C_2 #ph: speaker
{not stay} i'm going home with you. and every other weekend i'm opening that yellow door #sp: speaker
{not stay} route1C_2 #ph: speaker
he wants to hear a record. the first one he ever sent me. i never played it #sp: speaker
route1C_3 #ph: speaker
we're going to play it now. on the pier. on jack's terrible speaker #sp: speaker
Play it loud. #sp: mc
\\u2764\uFE0F #sp: speaker
she's singing. badly. it's the best thing I've heard all year #chat: jack #sp: speaker
I'm crying again... good crying #chat: mia #sp: speaker
The yellow door #chat: rachel #sp: pause #prog: save #ending: 3
-> END

// The bad end: the letter unread, Jack left outside.
= badend2
# chat: rachel
i think i'll stay here a while #sp: speaker
not for the shop. just. nobody here knows who i was last week #sp: speaker
route1D_0 #ph: speaker
the pier's empty. it's raining now. it's fine. it's fine #sp: speaker
Rach, come back with me. Please. #sp: mc
{stay} you told me to stay. remember? you were right #sp: speaker
{not stay} you said my life is with you. it was. i'm just not sure i am #sp: speaker
i'll text. i will #sp: speaker
i walked past the shop just now. i didn't go in #sp: speaker
// The bad-end picture (rachel).
badend_2 #ph: speaker
That evening, on the train home #sp: pause #timeskip: 720
route1D_1 #ph: mc
Heading home. Text me when you're ready. #sp: mc
Not delivered #sp: pause
-> badend2jack

= badend2jack
# chat: jack
she told mia this afternoon. all of it #sp: speaker
you knew for two days #sp: speaker
route1D_2 #ph: speaker
I kept the seat for her. for the concert. for the drive. for whatever #sp: speaker
Jack, she asked me not to tell. #sp: mc
and you chose her asking over us. I get it. I just can't look at it right now #sp: speaker
route1D_3 #ph: speaker
{not opened} that's the letter. she left it on a bench. mia found it. nobody's opened it #sp: speaker
{opened} that's his letter. she left it on a bench. she read it to you on the pier. not to us #sp: speaker
{promised} you said you'd keep an eye on her. you did. you just kept it off the rest of us #sp: speaker
~ Jack = false
Jack left the chat #contact: Jack_0 #sp: pause #prog: save #ending: 4
-> END

// The early end: Mia was turned away.
= badend1
# chat: mia
oh... I'm sorry. she must have got it wrong. or I did... #sp: speaker
I'll delete it. sorry for bothering you #sp: speaker
~ Mia = false
Mia deleted your number #contact: Mia_0 #sp: pause #prog: save #ending: 0
-> END
