// routeAlice: four nights with Alice, the last keeper of the weather station on Harrow Point,
// told in a prologue and two chapters. The player is a new volunteer of Fieldline, a service
// that keeps a nightly check-in with people who work alone far away.
// Voices: Wen (the Fieldline desk) writes whole sentences and signs off; Alice writes in
// lowercase, in numbers and weather, and hides behind both; Daniel, her younger brother,
// writes fast and loud.

# chats: operatorAlice,alice,daniel

// Contact entries: the Fieldline desk is there from the start, the others join on the way.
VAR Wen = true
VAR Alice = false
VAR Daniel = false
// Prologue: told Alice it is your first assignment.
VAR honest = false
// Prologue: told Wen about the light on the headland.
VAR toldWen = false
// Chapter 1: promised Daniel you would get her on the boat.
VAR promisedDaniel = false
// Chapter 1: asked Alice why she wants to stay, and heard about the record.
VAR knowsWhy = false
// Chapter 1: sent Alice the song for the night watch.
VAR sentSong = false
// Prologue: asked Wen for Alice's file before meeting her.
VAR readFile = false
// Chapter 2, the storm night: told her to clip herself to the rail.
VAR clipped = false
// How much Alice lets you in; a few answers move it.
VAR trust = 0

== routeAlice ==

// Prologue. Thursday evening: the assignment.
= chat1
# chat: operatorAlice
Thursday #dayskip: Thursday_2130 #contact: Wen_1 #sp: pause
Good evening, and welcome to Fieldline. This is Wen at the night desk. #sp: speaker
Your training went through this afternoon, so tonight you get your first assignment. #sp: speaker
Hi Wen. I'm nervous. Is that normal? #sp: mc
Completely. The nervous ones listen better. #sp: speaker
Here is how it works. Somebody is working alone, far from anyone. Every night at ten they check in with you. You talk, you listen, you notice. #sp: speaker
If they miss two check-ins in a row, you call me, and I call the people with boats and helicopters. #sp: speaker
That sounds like a lot of responsibility for a phone. #sp: mc
Mostly it is company. Now and then it is the other thing. #sp: speaker
Your person is Alice Lind. She keeps the weather station on Harrow Point, an island four hours out by boat. #sp: speaker
She is the last keeper. The station goes automatic on the fourteenth, after a hundred years of people writing the weather down by hand. #sp: speaker
alicePrologue1_0 #ph: speaker
That's it? It's tiny. #sp: mc
It is. Population one, and a great many birds. #sp: speaker
One rule I give everybody: do not promise what you cannot do. Out there, a promise is weather. It arrives. #sp: speaker
Got it. No promises. #sp: mc
Before you meet her: would you like her file, or would you rather go in blind? #sp: speaker
* Send me her file. I like to be ready.
    ~ readFile = true
    Sensible. Twenty-seven, meteorologist, third generation of keepers on Harrow Point. Under "temperament", someone has written "dry". #sp: speaker
    I suspect they meant the humour. #sp: speaker
* I'd rather she tells me herself.
    Good. People are more than their files, and Alice is a great deal more than hers. #sp: speaker
- Her check-in is at ten. I will leave you to it. Good luck. #sp: speaker
I will look in on you both tomorrow. \u2014 Wen #sp: speaker
~ Alice = true
-> chat2

// Prologue. Thursday, ten o'clock: the first check-in.
= chat2
# chat: alice
Ten o'clock #sp: pause #timeskip: 24 #contact: Alice_1
check-in, harrow point, 2200. wind sw 18 knots, gusting 24. visibility good. sea moderate. keeper intact. #sp: speaker
oh. you're new. the last one had a cat as a profile picture #sp: speaker
Hi Alice. I'm your new Fieldline person. #sp: mc
hi, new fieldline person. do you have a name or should i log you as "volunteer, 1" #sp: speaker
* Honestly? This is my first assignment ever.
    ~ honest = true
    ~ trust = trust + 1
    a first-timer. good. you haven't learned the script yet #sp: speaker
    the script is "and how are we feeling tonight, alice". i feel like weather, mostly #sp: speaker
* I've done this a hundred times. You're in safe hands.
    a hundred times. and never once to an island, i bet #sp: speaker
    it's fine. everyone's a veteran of something #sp: speaker
- {readFile} you've read my file, haven't you. everyone reads my file. it says "dry" #sp: speaker
{not readFile} wen didn't send you my file? she must like you. she sends everyone my file #sp: speaker
so. the rules. you're allowed to ask me anything except whether i'm lonely #sp: speaker
Are you lonely? #sp: mc
see, that's exactly the one #sp: speaker
i have eleven thousand birds and a barometer older than my grandmother. i'm surrounded #sp: speaker
What does a weather keeper actually do all day? #sp: mc
every three hours i go out to the enclosure and read the instruments. temperature, wet bulb, rain gauge, wind, cloud #sp: speaker
then i write it in the book. by hand. in pencil, because ink freezes #sp: speaker
then i send it to the mainland, where a computer reads it and ignores it, because the computer has its own opinions #sp: speaker
That's the most romantic job I've ever heard of. #sp: mc
it's mostly wet socks. but thank you #sp: speaker
here. this is the glass #sp: speaker
alicePrologue1_1 #ph: speaker
the barometer. my grandmother read it every morning for thirty-one years. then my mother for nine. then me #sp: speaker
the needle tells you what the sky is going to do before the sky knows #sp: speaker
It says "change". Is that good? #sp: mc
"change" is the honest answer to almost everything #sp: speaker
your turn. show me where you are. i haven't seen a street in six weeks #sp: speaker
alicePrologue1_2 #ph: mc
oh #sp: speaker
streetlights. a bus stop. someone's washing on a balcony #sp: speaker
i could look at that bus stop for an hour #sp: speaker
It's a very ordinary bus stop. #sp: mc
ordinary is the thing you miss #sp: speaker
* Why do you do it, if you miss it?
    ~ trust = trust + 1
    because somebody has to write the last line. and it's going to be me #sp: speaker
    ask me again when you've known me longer than an hour #sp: speaker
* So what's the weather tomorrow, keeper?
    fine until friday night. after that the glass has things to say #sp: speaker
    i'll tell you when it starts talking #sp: speaker
- i should get the kettle on before the 2300 readings. the enclosure is a short walk and a long wind #sp: speaker
Go. I'll be here. #sp: mc
-> chat3

// Prologue. Later that night: a light where nobody lives.
= chat3
# chat: alice
Later that night #sp: pause #prog: save #timeskip: 70
still there? #sp: speaker
Still here. How was the enclosure? #sp: mc
cold. 6.2 degrees. the rain gauge has a spider in it again #sp: speaker
but. this is going to sound strange #sp: speaker
there's a light on the north headland #sp: speaker
alicePrologue1_3 #ph: speaker
it's blurry. the phone hates the dark. but it's there. low down, near the old sheep fank #sp: speaker
there's nobody on the north headland. there's nobody on this island. that's the whole point of this island #sp: speaker
Could it be a boat? #sp: mc
boats don't go up hills #sp: speaker
{honest} okay. first assignment. what does the handbook say about mysterious lights #sp: speaker
{not honest} okay, veteran. a hundred assignments. what do we do about mysterious lights #sp: speaker
* Stay inside. I'll tell Wen, just in case.
    ~ toldWen = true
    you're going to tell on me. on the first night #sp: speaker
    fine. tell her. she'll like you for it. she likes people who write things down #sp: speaker
    Wen, the keeper at Harrow Point has seen a light on the north headland. She's inside and fine. #chat: operatorAlice #sp: mc
    Noted, and thank you. I will ask the coastguard if anyone has filed a landing. Keep your evening check-in as usual. #chat: operatorAlice #sp: speaker
    she says the coastguard will look. #chat: alice #sp: mc
    look from where. they're four hours away. but okay #sp: speaker
* Don't go out. It'll still be there in the morning.
    ~ trust = trust + 1
    that's what my grandmother used to say about everything. "it'll still be there in the morning" #sp: speaker
    she was wrong about the 1987 storm, but right about most things #sp: speaker
- i'm locking the door. i never lock the door. there's nothing to lock it against #sp: speaker
it's gone out. the light. just now #sp: speaker
Alice? #sp: mc
i'm fine. i'm going to read the glass and go to bed and pretend i'm not listening to every sound #sp: speaker
same time tomorrow, fieldline #sp: speaker
Same time tomorrow. Lock the door. #sp: mc
locked. twice. goodnight #sp: speaker
~ Daniel = true
-> ch1day

// Chapter 1. Friday lunchtime: Daniel.
= ch1day
# chat: daniel
Friday #dayskip: Friday_1240 #prog: save #sp: pause
HI. hello. is this Alice's night person?? #contact: Daniel_1 #sp: speaker
this is Daniel, her brother. the one who's better at phones #sp: speaker
Hi Daniel. How did you get this number? #sp: mc
{toldWen} Fieldline called me this morning because I'm her emergency contact!! something about a LIGHT?? Wen gave me your number when I begged #sp: speaker
{not toldWen} Alice gave it to me ages ago as "in case i'm ever eaten by a puffin". I'm using my puffin rights #sp: speaker
she doesn't answer me. she answers YOU. at ten o'clock every night like a lighthouse #sp: speaker
here, so you know I'm real #sp: speaker
aliceChapter1_0 #ph: speaker
my shop. that's me with the wrench. the tandem in the window is for the wedding #sp: speaker
Wedding? #sp: mc
MINE!!! a week on Saturday. Alice is my best person. she is giving a speech. she promised #sp: speaker
and the last boat off Harrow Point before the station closes is the Marit, on Sunday #sp: speaker
if she's not on it she's stuck out there for two weeks. and I get married without her #sp: speaker
She hasn't said anything about leaving. #sp: mc
EXACTLY. she goes quiet when she's decided something I won't like #sp: speaker
she did it when she moved out there. she did it when Mum sold the house #sp: speaker
* I'll get her on that boat. I promise.
    ~ promisedDaniel = true
    THANK YOU. you're my favourite stranger #sp: speaker
    I'm writing "fieldline person" on the seating plan. table four, near the cake #sp: speaker
* I'll listen to her. It has to be her call, though.
    ~ trust = trust + 1
    ugh. you sound like Wen. you sound like a HANDBOOK #sp: speaker
    fine. listen hard, then #sp: speaker
- gotta go, a man's brought in a bike that's mostly rust and hope #sp: speaker
tell her I said the speech can be short. it can be ONE WORD. it just has to be out loud #sp: speaker
-> ch1night

// Chapter 1. Friday night: the check-in and the boat in the cove.
= ch1night
# chat: alice
Friday night #dayskip: Friday night_2158 #prog: save #sp: pause
check-in, harrow point, 2200. wind s 22 knots. sea rough. glass 1002 and falling. keeper intact #sp: speaker
and the light wasn't a ghost #sp: speaker
It wasn't? #sp: mc
it was tove. skipper of the marit. she came in a day early and anchored in the north cove, out of the swell #sp: speaker
she walked up to the fank with a head torch to get a signal and phone her wife. i nearly brained her with a rain gauge this morning #sp: speaker
{toldWen} and the coastguard rang her while we were having tea, because somebody told on me #sp: speaker
{toldWen} tove thought it was very funny. i didn't #sp: speaker
{toldWen} (i did a bit) #sp: speaker
here's the marit. taken from the top of the hill this afternoon, before the light went #sp: speaker
aliceChapter1_1 #ph: speaker
She's beautiful. And small. #sp: mc
she's done the crossing eleven hundred times. she's fine. it's the crossing i worry about #sp: speaker
tove brought the post. six weeks of it. mostly catalogues for a woman who lived here in 2009 #sp: speaker
and a card from daniel with a drawing of me as a puffin. the puffin is wearing a bridesmaid dress #sp: speaker
Is it a good drawing? #sp: mc
it's a terrible drawing. it's on the fridge #sp: speaker
tove's news is the storm. the big one. the glass was right #sp: speaker
so the marit isn't leaving sunday. she's leaving tomorrow. saturday, ten at night, sharp, before the sea gets up #sp: speaker
after that, nothing can land here for two weeks #sp: speaker
{promisedDaniel} -> ch1night2
Daniel texted me today. #sp: mc
of course he did. he found you in a day. he'd find a sock in a hurricane #sp: speaker
-> ch1night2

= ch1night2
# chat: alice
{promisedDaniel} Daniel texted me today. He says the speech can be one word. #sp: mc
{promisedDaniel} he told you about the wedding. and he made you promise something. i can hear it from here #sp: speaker
{not promisedDaniel} he'll have told you about the wedding. and the speech. and the tandem #sp: speaker
i haven't packed #sp: speaker
i packed a bag in september and then i unpacked it again, item by item, like a very slow argument #sp: speaker
* Why do you want to stay, Alice?
    ~ knowsWhy = true
    ~ trust = trust + 1
    -> ch1why
* You have to go. Daniel needs you there.
    that's the line everyone's got. you've got it too. that's fine #sp: speaker
    i know what daniel needs. i've known what daniel needs since he was four #sp: speaker
    -> ch1sky

= ch1why
# chat: alice
because the book has a human hand in it every day since 1923 #sp: speaker
every reading. storms, wars, my grandmother's wedding day, the night my mother was born. someone went out and read the glass and wrote it down #sp: speaker
aliceChapter1_2 #ph: speaker
that's the first page. my great-grandfather's writing. "calm. a little fog. gulls." #sp: speaker
on the fourteenth a machine takes over. it will be very accurate. it will never once write "gulls" #sp: speaker
i wanted to write the last line. the one where the hand stops. and if i get on that boat tomorrow, the last line is just a saturday #sp: speaker
That's not silly. That's the least silly thing I've heard all week. #sp: mc
it's a bit silly #sp: speaker
it's a lot silly next to my brother's wedding #sp: speaker
-> ch1sky

= ch1sky
# chat: alice
can i ask you something strange #sp: speaker
Stranger than the light? #sp: mc
show me your sky. right now. is there a moon where you are? the storm's coming from your side of the world. i want to see it before it sees me #sp: speaker
aliceChapter1_3 #ph: photo
there it is. see the ring round the moon? that's a halo. ice in high thin cloud, cirrostratus. that's the front #sp: speaker
it's over you tonight and it'll be over me tomorrow night. we're under the same weather, you and me, just a day apart #sp: speaker
That's a strange kind of nice. #sp: mc
most nice things are a strange kind #sp: speaker
{trust >= 3} you know you're the first person i've said the thing about the book to. out loud. well, out typed #sp: speaker
{trust < 3} anyway. i'm telling you things. you're good at this, for a beginner #sp: speaker
* Want a song for the 0100 readings?
    ~ sentSong = true
    yes. the generator hums in b flat. anything that goes with b flat #sp: speaker
    I'm sending you the one about the lighthouse keeper who falls in love with the fog. #sp: mc
    that's not a real song #sp: speaker
    It is now. I'm writing it. Verse one: "She wrote down the gulls." #sp: mc
    stop. don't. okay, one more verse #sp: speaker
* Get some sleep before the 0100 readings.
    sleep is for people whose instruments don't need them #sp: speaker
    but fine. i'll nap between the 2300 and the 0200 like a heron #sp: speaker
- i'll decide tomorrow. i promise i'll decide tomorrow #sp: speaker
Wen says not to make promises out there. #sp: mc
wen is right. i'll decide tomorrow, probably. is that better #sp: speaker
Much. Goodnight, keeper. #sp: mc
goodnight, fieldline. the glass is at 1001 #sp: speaker
A new message from the Fieldline desk #chat: operatorAlice #sp: pause
The Met service has issued a red warning for the outer islands from Saturday night. Please make sure Harrow Point knows. #chat: operatorAlice #sp: speaker
She knows. The boat leaves tomorrow at ten. #chat: operatorAlice #sp: mc
Then tomorrow is the check-in that matters. Sleep well. \u2014 Wen #chat: operatorAlice #sp: speaker
-> ch2morning

// Chapter 2. Saturday morning: the glass falls.
= ch2morning
# chat: alice
Saturday #dayskip: Saturday_0820 #prog: save #sp: pause
you up? it's early, sorry. it's not a check-in. it's a me-in #sp: speaker
I'm up. How's the glass? #sp: mc
aliceChapter2_0 #ph: speaker
996. it's never been that low in my hands. my grandmother wrote 951 in 1987. that's the number in the family #sp: speaker
the birds know. the gulls all went over to the lee side of the island at six. not one on the roof #sp: speaker
{sentSong} i sang your fog song to the generator at 0200. it didn't clap, but it didn't stop either #sp: speaker
{not sentSong} i didn't sleep much. i kept counting the seconds between gusts, like you do with thunder #sp: speaker
Have you decided? #sp: mc
i've decided to make porridge #sp: speaker
it's a big decision. there's salt involved #sp: speaker
* Take your time. There's a whole day.
    ~ trust = trust + 1
    there's a whole day and it's going very fast #sp: speaker
* The boat won't wait for porridge, Alice.
    tove will wait for porridge. tove loves porridge #sp: speaker
    but i know. i know #sp: speaker
- daniel's texting me. in capitals. i can feel the capitals through the walls #sp: speaker
ALICE. the marit. TONIGHT. i saw the warning on the news. PLEASE #chat: daniel #sp: speaker
{promisedDaniel} and you!! you promised!! is she packing?? #chat: daniel #sp: speaker
{not promisedDaniel} is she packing?? tell me she's packing #chat: daniel #sp: speaker
She's making porridge. I'm working on it. #chat: daniel #sp: mc
PORRIDGE #chat: daniel #sp: speaker
look. this is what she'd be missing #chat: daniel #sp: speaker
aliceChapter2_1 #ph: speaker
the hall. the lights go up tomorrow. there's a chair with her name on it and I will sit in it myself and cry if I have to #chat: daniel #sp: speaker
He sent me the wedding hall. #chat: alice #sp: mc
he sent me the same picture three times and a voice note of himself breathing #sp: speaker
i'm going to do the 0900 readings. the enclosure will still be there. probably #sp: speaker
-> ch2afternoon

// Chapter 2. Saturday afternoon: Daniel tells the player what the weather book was.
= ch2afternoon
# chat: daniel
That afternoon #sp: pause #timeskip: 350
can I tell you something about her. since you're the one she talks to #sp: speaker
Go on. #sp: mc
when I was six I was scared of thunder. like, under-the-bed scared #sp: speaker
Alice was twelve. she made me a weather book. a little notebook with a pencil on a string #sp: speaker
every time it thundered she made me count to the flash and write the number down. "if you write it down, it's yours. it can't get you" #sp: speaker
I still have it. the last page says "7. not scared" in the worst handwriting you've ever seen #sp: speaker
{knowsWhy} That's the book, Daniel. The station's book. She's doing the same thing out there. #sp: mc
{knowsWhy} oh #sp: speaker
{knowsWhy} oh no. she wants to write the storm down so it can't get her #sp: speaker
{not knowsWhy} That sounds exactly like her. #sp: mc
{not knowsWhy} it's EXACTLY her. she writes things down instead of being scared of them #sp: speaker
I don't want her to count the storm by herself. that's all #sp: speaker
* She won't be by herself. I'll be there all night, whatever she decides.
    ~ trust = trust + 1
    okay. okay. that helps more than it should #sp: speaker
* Then tell her that. Not in capitals.
    lowercase. I can do lowercase. watch #sp: speaker
    please come home alice #sp: speaker
    that was really hard #sp: speaker
- the Marit's tracker says she's still in the cove. ten o'clock. I've set four alarms #sp: speaker
Wen here. The storm is now expected at Harrow Point from midnight. The Marit's skipper has confirmed she sails at 22:00 and not a minute later. #chat: operatorAlice #sp: speaker
Understood. Her check-in is early tonight. #chat: operatorAlice #sp: mc
Good. Whatever she decides, she should decide it with someone. \u2014 Wen #chat: operatorAlice #sp: speaker
-> ch2evening

// Chapter 2. Saturday evening: the last check-in before the boat.
= ch2evening
# chat: alice
Saturday evening #dayskip: Saturday evening_2028 #prog: save #sp: pause
early check-in, harrow point, 2030. wind s 34 knots, gusting 45. sea very rough. glass 988 and falling fast #sp: speaker
keeper #sp: speaker
keeper not sure #sp: speaker
aliceChapter2_2 #ph: speaker
that's tove's lights in the cove. she's started the engine. she says ten sharp and she means nine fifty #sp: speaker
my bag is by the door. it's been by the door for an hour. i keep walking past it to look at the glass #sp: speaker
the windows are making a sound i've only read about. my grandmother wrote "the house sang" in 1987. i thought she was being poetic #sp: speaker
Is it singing? #sp: mc
it's warming up #sp: speaker
It's ninety minutes to the boat. What's stopping you? #sp: mc
{knowsWhy} you know what. the book. if i go, the last line is today's 1800 and it says "rain" #sp: speaker
{not knowsWhy} i can't explain it in a way that isn't silly. it's about the book. it's about who writes the last line #sp: speaker
if i stay, i ride it out. the station's stood a hundred years of storms. i'd read the glass at the bottom of the worst night in a century and write it down #sp: speaker
and then i'd miss my brother's wedding. for a pencil #sp: speaker
{knowsWhy} -> ch2choiceknows
-> ch2choice

// Knowing why she wants to stay gives the player the way out.
= ch2choiceknows
# chat: alice
so tell me, fieldline. you've got ninety minutes of me. what do i do #sp: speaker
* Write the last line now. Then give the pencil to the machine.
    ~ trust = trust + 1
    -> ch2lastline
* Stay, then. Write it down. I'll be here all night.
    -> ch2stay

= ch2choice
# chat: alice
so tell me, fieldline. you've got ninety minutes of me. what do i do #sp: speaker
* Go. Daniel needs you more than a book does.
    {promisedDaniel} -> ch2promise
    {trust >= 4} -> ch2go
    -> ch2stay
* Stay, then. Write it down. I'll be here all night.
    -> ch2stay

// A promise made to her brother, found out at the worst moment.
= ch2promise
# chat: alice
you promised him. didn't you #sp: speaker
he told me. this morning, in capitals. "your fieldline person PROMISED" #sp: speaker
{trust >= 4} okay. okay. i'm angry and you're right. those can both be true #sp: speaker
{trust >= 4} -> ch2go
you don't get to promise things about me. nobody does. that's the one thing this island was for #sp: speaker
-> ch2stay

// She goes, without the last line.
= ch2go
# chat: alice
right. bag. boots. the glass stays, it's the station's #sp: speaker
i'm writing "keeper left 2040" in the book. that's a last line too. a small one #sp: speaker
-> ch2boat

// She goes, and the last line is hers.
= ch2lastline
# chat: alice
oh #sp: speaker
oh, that's it. that's it exactly #sp: speaker
the last human line doesn't have to be the last reading. it just has to be the last person #sp: speaker
i'm writing it now #sp: speaker
aliceChapter2_3 #ph: speaker
"saturday. glass 987, falling. gulls gone to the lee. keeper going to her brother's wedding. the machine has it from here. be kind to it." #sp: speaker
It's perfect. #sp: mc
{honest} not bad for a first assignment #sp: speaker
{not honest} not bad for someone on their hundredth #sp: speaker
-> ch2boat

= ch2boat
# chat: alice
running #sp: speaker
A little later #sp: pause #timeskip: 48
on board. tove says i'm early for the first time in my life and she'll tell my grandchildren #sp: speaker
the island's going dark behind us. the station lamp's on a timer. it'll be on all night, for nobody #sp: speaker
For the machine. #sp: mc
for the machine #sp: speaker
she's on at Harrow Point?? SHE'S ON THE BOAT?? #chat: daniel #sp: speaker
She's on the boat. #chat: daniel #sp: mc
I AM CRYING IN A BIKE SHOP #chat: daniel #sp: speaker
{promisedDaniel} you kept it. I don't know how but you kept it #chat: daniel #sp: speaker
{not promisedDaniel} you didn't even promise and she's on the boat. I take back the handbook thing #chat: daniel #sp: speaker
signal's going. see you on the other side of the weather #chat: alice #sp: speaker
-> goodend

// The good ending: Sunday on the mainland.
= goodend
# chat: alice
Sunday #dayskip: Sunday_1010 #sp: pause
check-in, mainland, 1010. wind light. sea calm in the harbour. glass, don't know, i left it. keeper intact #sp: speaker
aliceChapter2_4 #ph: speaker
the harbour this morning. the storm went north of us in the night. tove says it's the first time she's been sick since 1996 #sp: speaker
the station's reporting fine. i checked. the machine sent its first reading at 0000 #sp: speaker
it said "wind 61 knots". it didn't say gulls #sp: speaker
daniel picked me up off the boat. he'd made a sign. it said KEEPER in capitals #sp: speaker
he cried. i didn't. i counted to seven #sp: speaker
Are you sad? #sp: mc
a bit. the right amount. like the end of a book #sp: speaker
{honest} thank you. for being new at this. i don't think someone who knew the script would have found the pencil #sp: speaker
{not honest} thank you. i don't believe the hundred assignments for a second, by the way. but thank you #sp: speaker
Fieldline closes your assignment today, by the way. #sp: mc
i'm going to write the speech on the train. it's going to be long. daniel asked for one word and he's getting eleven pages #sp: speaker
Make the first word "gulls". #sp: mc
...okay, that's the first word #sp: speaker
then i'll need a new name for you in my phone #sp: speaker
i'm going with "the bus stop" #sp: speaker
The Harrow Point assignment is closed. Thank you. Good work is mostly listening, and you listened. \u2014 Wen #chat: operatorAlice #sp: speaker
Alice saved you as "the bus stop" #chat: alice #sp: pause #prog: save #ending: 1
-> END

// She stays.
= ch2stay
# chat: alice
okay #sp: speaker
okay. i'm staying #sp: speaker
i'm telling tove to go. she's flashing her deck lights at me. that means something rude in fishing #sp: speaker
Then I'm staying up with you. #sp: mc
aliceChapter2_2 #ph: speaker
there she goes. little lights going south #sp: speaker
{promisedDaniel} Alice isn't on the boat. I'm sorry. #chat: daniel #sp: mc
{promisedDaniel} you PROMISED #chat: daniel #sp: speaker
{not promisedDaniel} Alice stayed. She's safe inside. I'm with her. #chat: daniel #sp: mc
{not promisedDaniel} she's always safe inside. that's the problem with her #chat: daniel #sp: speaker
Harrow Point has not boarded the Marit. I will tell the coastguard. Stay with her, and write down what she says. \u2014 Wen #chat: operatorAlice #sp: speaker
A few hours later #chat: alice #sp: pause #timeskip: 265
0100. wind ssw 58 knots. glass 968. i had to crawl to the enclosure. the rain gauge is gone. i mean gone. it's in norway #sp: speaker
* Please don't go out again.
    the book says every three hours #sp: speaker
    the book never met this night #sp: mc
* Clip yourself to the rail. Every time.
    ~ clipped = true
    ~ trust = trust + 1
    already do. grandma put that rail in after 1987 #sp: speaker
- {sentSong} the whole house is humming. like the generator found your song #sp: speaker
{not sentSong} the whole house is humming. every window is a drum #sp: speaker
{clipped and trust >= 4} -> staysafe
-> badend

// She stays and comes through: the rail holds.
= staysafe
# chat: alice
Later #sp: pause #timeskip: 130
0310. glass 951 #sp: speaker
that's her number. grandma's number. i'm writing it down #sp: speaker
the house is singing now. she was right. it's a low note, all the windows at once #sp: speaker
i'm going out to read the instruments. clipped on. every step #sp: speaker
Text me from the enclosure. #sp: mc
A long ten minutes #sp: pause #timeskip: 11
back. wet to the bone. the mast's bent like a question mark, but the dish held. the rail held. grandma's rail #sp: speaker
Then you're staying inside until it's light. #sp: mc
yes, fieldline #sp: speaker
Harrow Point is still talking at 03:25. I have told the coastguard to stand down for tonight. Keep her talking. \u2014 Wen #chat: operatorAlice #sp: speaker
-> stayend

// The third ending: two weeks of weather, and a speech from an island.
= stayend
# chat: alice
Sunday #dayskip: Sunday_0601 #sp: pause
0600. wind sw 38 knots and dropping. glass 962 and rising. rain gauge still in norway. keeper intact #sp: speaker
alicePrologue1_1 #ph: speaker
look. it says change again #sp: speaker
it's in the book. the worst night in a hundred years, every three hours, in pencil. the machine can have it from here #sp: speaker
You wrote the last line after all. #sp: mc
i wrote a lot of last lines. i'm going to miss the wedding #sp: speaker
she CALLED me. on the satellite. at 6am. she's doing the speech by video from the ISLAND #chat: daniel #sp: speaker
I'm furious and I'm so proud I could be sick. that's the speech now. that's the whole speech #chat: daniel #sp: speaker
{promisedDaniel} and I forgive you for the promise. the weather broke it, not you #chat: daniel #sp: speaker
Harrow Point rides out the storm. The boat goes back in two weeks. I will keep you on the assignment until then, if you will have it. \u2014 Wen #chat: operatorAlice #sp: speaker
I'll have it. #chat: operatorAlice #sp: mc
Two weeks of weather, every night at ten #chat: alice #sp: pause #prog: save #ending: 10
-> END

// The bad ending: the line goes quiet.
= badend
# chat: alice
Later #sp: pause #timeskip: 130
0310. glass 951 #sp: speaker
the house is singing now. she was right. it's a low note, all the windows at once #sp: speaker
that's her number. grandma's number. i'm writing it down #sp: speaker
i went out for the 0300 anyway. clipped on. this is home from the enclosure. one window lit. mine #sp: speaker
badend_1 #ph: speaker
the mast is #sp: speaker
Alice? #sp: mc
Alice, check in. #sp: mc
Not delivered #sp: pause
The satellite link to Harrow Point dropped at 03:12. The coastguard will fly when the wind allows. I know you are awake. So am I. \u2014 Wen #chat: operatorAlice #sp: speaker
I'll keep writing to her. #chat: operatorAlice #sp: mc
Alice, 03:15. Still here. Still listening. #chat: alice #sp: mc
Not delivered #chat: alice #sp: pause #prog: save #ending: 2
-> END
