// routeAshley: four days up to the Midnight Manifest, an unofficial night race of the city's
// bike couriers, with Ashley, who asks the player to navigate for her from home.
// Voices: Ashley writes in quick bursts, lowercase, "lol" and bike slang, calls the player "nav";
// Drew, her old teammate now riding for a delivery app, writes whole sentences ending in full
// stops and never an emoji; Brooke, her big sister, an A&E nurse on nights, writes clipped
// between patients and signs off with an x.

# chats: ashley,brooke,drew

// Contact entries: Ashley is there from the start, her sister and Drew join on the way.
VAR Ashley = true
VAR Brooke = false
VAR Drew = false
// Day 1: asked whether the race is legal.
VAR worried = false
// Day 2: promised Brooke to keep Ashley off red lights.
VAR promisedBrooke = false
// Day 2: believed Drew about the closed lock on the canal.
VAR trustDrew = false
// Day 2: asked Drew why he left the couriers, and heard it.
VAR heardDrew = false
// Day 3: told Ashley that the tip came from Drew.
VAR toldAshley = false
// Race night: places gained (or lost) on the way.
VAR lead = 0

== routeAshley ==

// Day 1. Wednesday evening: the ask.
= chat1
# chat: ashley
Wednesday #dayskip: Wednesday_1910 #contact: Ashley_1 #sp: pause
nav!!! #sp: speaker
ok you don't know you're my nav yet. but you are. hi. it's ashley. from school. the one who crashed into the headmaster's car #sp: speaker
Ashley Park? Pink hair, a bike with no brakes? #sp: mc
it has brakes now. one. the back one. lol #sp: speaker
meet pinky #sp: speaker
routeashley0_0 #ph: speaker
She's very pink. #sp: mc
she's very FAST. she's a 1987 steel frame and she's older than both of us put together. ok not together. but she's old #sp: speaker
so. i'm a courier now. kite couriers, the ones with the orange bags. seven years riding this city #sp: speaker
Seven years? You must know every pothole. #sp: mc
i've NAMED the potholes. there's one on king street called gerald. gerald has eaten two of my wheels #sp: speaker
today i did 31 drops. a cake, four legal documents, a kidney. not a real kidney. a kidney-shaped cushion. it was urgent apparently #sp: speaker
and on saturday it's the midnight manifest #sp: speaker
What's the midnight manifest? #sp: mc
the race. the real one. no sponsors, no permits, no medals. at midnight they hand out a card with five checkpoints on it and you ride them in any order you like #sp: speaker
first one back to the bell café rings the bell. their name goes on the wall. forever. well until they repaint #sp: speaker
every rider gets one person at home with a map. a nav. you were the only person at school who could read the bus map upside down #sp: speaker
* I'm in. I still have the bus map.
    YES. ok. ok. i knew it. i literally knew it #sp: speaker
    -> chat1yes
* Wait. Is this even legal?
    ~ worried = true
    "legal" is a big word lol #sp: speaker
    it's legal-ish. the roads are legal. the bikes are legal. the five hundred couriers all at once is a grey area #sp: speaker
    we stop at red lights. mostly. the marshals kick you out if you ride on pavements #sp: speaker
    -> chat1yes

= chat1yes
# chat: ashley
ok so you're in?? say you're in #sp: speaker
I'm in. What do I need? #sp: mc
a big map. a pen. snacks. a phone that doesn't die at 1am #sp: speaker
and a voice that stays calm when i'm screaming. you had that at school. you were calm when i set the science lab on fire #sp: speaker
That was a very small fire. #sp: mc
it was a medium fire. they still talk about it #sp: speaker
show me your setup #sp: speaker
routeashley0_1 #ph: mc
lol is that a MAP. a paper map. on a desk. with a mug on it #sp: speaker
nav you're perfect. you're a museum #sp: speaker
Paper doesn't run out of battery. #sp: mc
ok that's actually very smart and i'm going to pretend i thought of it #sp: speaker
{worried} and hey. thanks for asking about the legal thing. nobody asks. it's kind of nice that someone asked #sp: speaker
one more thing. and it's a big thing #sp: speaker
drew's racing #sp: speaker
Who's Drew? #sp: mc
drew okoro. he was kite. we rode together four years. we were the two fastest people in this city and we split the bell three years running #sp: speaker
then in march he left and went to zipp. the app. the ones with the green boxes and the electric bikes and the little app that tells you how slow you are #sp: speaker
he said couriers are finished. to my FACE. in the bell café #sp: speaker
and on saturday he's racing. on one of their bikes. in their jacket #sp: speaker
* Then let's beat him.
    ~ lead = lead + 1
    ok i love you. not like that. like a nav #sp: speaker
* Are you racing him or the race?
    ...rude #sp: speaker
    correct, but rude #sp: speaker
- i gotta go, i've got a late drop on the far side of the river. three boxes of cake for a wedding lol #sp: speaker
oh and i gave your number to my sister. brooke. she worries. she's a nurse. she'll text you #sp: speaker
she's NICE. she's just seen a lot of bike people on stretchers #sp: speaker
saturday. midnight. pinky and me #sp: speaker
~ Brooke = true
-> day2

// Day 2. Thursday morning: Brooke after a night shift.
= day2
# chat: brooke
Thursday #dayskip: Thursday_0740 #prog: save #sp: pause
Hi. Brooke, Ashley's sister. She says you're the nav. #contact: Brooke_1 #sp: speaker
Just off a night shift, so apologies if I'm blunt. I'm always blunt. The shift just gives me an excuse. #sp: speaker
Hi Brooke. Yes, I'm the nav. Apparently. #sp: mc
Twelve hours in A&E. Four cyclists. One of them fine, one of them very not fine. #sp: speaker
I'm not telling you that to scare you. Actually I am a bit. #sp: speaker
{worried} She says you asked whether it's legal. Thank you. You're the first of her friends with a pulse in the front of their brain. #sp: speaker
{not worried} She says you said yes straight away. Of course you did. Everyone does. She's hard to say no to. #sp: speaker
She sent me a picture of you from school, by the way. You had a fringe. I'm sorry. #sp: speaker
We all had a fringe. It was the law. #sp: mc
She had a helmet with a unicorn horn glued on. She was fourteen. She said it was aerodynamic. #sp: speaker
She rides like she's got something to prove. She's got nothing to prove. She's the best rider in the city. #sp: speaker
She just doesn't believe that since Drew left. #sp: speaker
* I'll keep her off red lights. I promise.
    ~ promisedBrooke = true
    Good. I'm writing that down. Nurses write everything down. #sp: speaker
    If she jumps a red on Saturday, I'll know. I always know. x #sp: speaker
* I can't make her do anything. I can only read the map.
    Honest. I'll take honest. #sp: speaker
    Read it carefully, then. The ring road at night is where I meet most of them. x #sp: speaker
- I'm on nights again Saturday. St Cecilia's. If anything goes wrong you text me first, then an ambulance, then her. #sp: speaker
Is there anything I should know? As the nav? #sp: mc
Her knee. The left one. She did it in at sixteen, falling off a wall she was riding along. It goes when she's tired. #sp: speaker
She'll never tell you. If she starts taking hills standing up, it's the knee. Slow her down. #sp: speaker
Noted. Left knee, hills, standing up. #sp: mc
Going to sleep for nine hours now. If I dream about bikes I'm blaming you. x #sp: speaker
~ Drew = true
-> day2night

// Day 2. Thursday night: a message from Drew.
= day2night
# chat: drew
Thursday night #dayskip: Thursday night_2125 #prog: save #sp: pause
This is Drew Okoro. I'm told you're Ashley's navigator for Saturday. #contact: Drew_1 #sp: speaker
Before you block me, which would be reasonable: I have something useful. #sp: speaker
How did you get my number? #sp: mc
Not from Ashley, if that's your next question. She'd sooner give it to a pigeon. #sp: speaker
The navigators' list. Everyone's on it. The marshals share it so we can call each other's people if someone goes down. #sp: speaker
Here is the useful thing. The Fenwick lock on the canal path is closed. A barge hit the gate on Tuesday, and they're fencing it off until Monday. #sp: speaker
routeashley0_2 #ph: speaker
I took that an hour ago on a drop. Fenced off both sides. #sp: speaker
It looks like the barge won. #sp: mc
The barge always wins. It's a lesson for all of us. #sp: speaker
Every fast line to the east side goes through Fenwick. Ashley's fastest line definitely does. She's taken it since she was sixteen. #sp: speaker
If she hits that fence at speed at 1am she'll have to carry Pinky up the embankment and lose ten minutes. Or she'll go over it. She'll try to go over it. #sp: speaker
* Thanks. I'll plan around it.
    ~ trustDrew = true
    Good. #sp: speaker
* Why would you help the person you're racing?
    Fair question. #sp: speaker
    Perhaps I want to beat her properly. Perhaps I'm an idiot. Both are on the table. #sp: speaker
- And do not tell her it came from me. She'll do the opposite on principle. #sp: speaker
* Why did you leave the couriers, Drew?
    ~ heardDrew = true
    -> day2why
* I'll think about it. Goodnight, Drew.
    Goodnight. #sp: speaker
    -> day3

= day2why
# chat: drew
My mother's hip. She needed the operation in April and the waiting list said next year. #sp: speaker
Zipp pays twice what Kite pays, and it pays on the day. So I took the green jacket and the electric bike and I paid for the hip. #sp: speaker
She's walking now. She walks to the shop and back and tells everyone her son paid for it. #sp: speaker
Why didn't you tell Ashley? #sp: mc
Because I told her couriers were finished instead. I was ashamed, and it came out as that. #sp: speaker
She hasn't spoken to me since. Which I have earned. #sp: speaker
I'm racing on Saturday because it's the only place left where we're in the same room. Roughly. #sp: speaker
* Tell her. She'd want to know.
    Maybe. After Saturday. If I'm still in one piece. #sp: speaker
* Your mum is lucky.
    She says that too. Usually while hitting me with a tea towel. #sp: speaker
- Goodnight. #sp: speaker
-> day3

// Day 3. Friday evening: the training ride and the map.
= day3
# chat: ashley
Friday #dayskip: Friday_1805 #prog: save #sp: pause
nav!! training ride done. 62km. pinky's fine. my legs are soup #sp: speaker
routeashley0_3 #ph: speaker
the bell caf\u00e9. that's the wall. see the names? my name's on it three times. his is too. three times. we're tied lol #sp: speaker
Which one is yours? #sp: mc
the pink one obviously. and the one next to it is his. we painted them at the same time. he got paint in my hair #sp: speaker
ok planning. the manifest drops at midnight so we can't know the checkpoints. but they always use the same eight places. always #sp: speaker
the market, the gasworks, the old cinema, the tram depot, the cathedral, the docks, the radio tower, the fenwick bridge #sp: speaker
Eight places, five checkpoints. That's fifty-six ways to pick them. #sp: mc
nav did you just do MATHS at me #sp: speaker
ok so. do the maths on the big map. find me the fast lines between all eight. i'll learn them in the shower #sp: speaker
Already started. The river's the problem. Three bridges and the canal. #sp: mc
the river is always the problem. the river is the final boss #sp: speaker
{trustDrew} I heard the Fenwick lock is closed till Monday. A barge hit the gate. #sp: mc
{trustDrew} wait what. where'd you hear that #sp: speaker
{not trustDrew} -> day3map
* A friend of a friend.
    huh. ok. i'll check it in the morning. good nav #sp: speaker
    -> day3map
* From Drew, actually. He texted me.
    ~ toldAshley = true
    -> day3drew

= day3drew
# chat: ashley
drew texted YOU #sp: speaker
drew. okoro. texted my nav. two nights before the race #sp: speaker
{heardDrew} He told me about his mum's hip, Ash. That's why he went to Zipp. #sp: mc
{heardDrew} ...what #sp: speaker
{heardDrew} he never said. he stood in the bell and said couriers were finished and he never said #sp: speaker
{heardDrew} i need a minute #sp: speaker
{heardDrew} ok. minute over. i'm still racing him. but ok #sp: speaker
{not heardDrew} it's a trick. it's got to be a trick. he wants me on the long way round #sp: speaker
{not heardDrew} ...unless it's not. ugh. i hate it when he's useful #sp: speaker
-> day3map

= day3map
# chat: ashley
ok nav. i need the map on my phone. the real one, your one, with the lines. signal dies in the tunnels #sp: speaker
take a picture of it #sp: speaker
routeashley0_4 #ph: photo
got it. saved. those lines are beautiful. you drew the river like a snake #sp: speaker
It's a very serious professional snake. #sp: mc
lol. ok. the rules on the night. i text you where i am. you text me where i go. short. i'm reading it at 40 an hour #sp: speaker
{promisedBrooke} brooke says you promised her something. about lights #sp: speaker
{promisedBrooke} she told me like it was a medical instruction lol #sp: speaker
{promisedBrooke} fine. reds are reds. for you. not for her #sp: speaker
{not promisedBrooke} brooke says you didn't promise her anything. she liked that. she says promises are for people who aren't on the bike #sp: speaker
* Sleep tonight. Properly. That's an order from your nav.
    yes nav. sleeping. 9 hours. brooke mode #sp: speaker
* Eat something that isn't energy gel.
    i had toast. toast counts. toast is a gel you can hold #sp: speaker
- tomorrow. 2330 at the bell. i'll text you from the start line #sp: speaker
hey. thanks for doing this. it's been a weird year. it's nice having someone on my side of the map #sp: speaker
-> day3night

// Day 3. Friday night: Brooke before the weekend of nights.
= day3night
# chat: brooke
Later that evening #sp: pause #timeskip: 170
Are you still up? I'm ironing scrubs. It's as glamorous as it sounds. #sp: speaker
Still up. Ashley's gone to sleep. Nine hours, she says. #sp: mc
She said that to me too. She'll be asleep for six and lying on her back watching the ceiling for three. #sp: speaker
Found this in Mum's drawer. For the nav file. #sp: speaker
routeashley0_8 #ph: speaker
Her first bike. She was six. That's Dad running behind her. He let go at the end of the road and didn't tell her. #sp: speaker
She rode all the way to the postbox on her own, and when she looked back and saw him far away, she didn't fall off. She just laughed. #sp: speaker
That's the most Ashley thing I've ever heard. #sp: mc
It is. She's been riding away from people and laughing ever since. #sp: speaker
{promisedBrooke} Thank you for the promise. I know it's not fair to put it on you. I did it anyway. Big sister privileges. #sp: speaker
{not promisedBrooke} I've been thinking about what you said. That you can only read the map. You're right. Read it well. #sp: speaker
* Does she know you worry this much?
    She knows. She pretends she doesn't, and I pretend I don't. It's a system. #sp: speaker
    It works on everything except Saturdays. #sp: speaker
* Is there anything she listens to, on the bike?
    Two things. Me, shouting. And whoever's on the other end of her phone. #sp: speaker
    So. You. #sp: speaker
- Right. Scrubs done. Tomorrow night I'll be at St Cecilia's from eight. Text me anything. x #sp: speaker
-> day4noon

// Day 4. Saturday afternoon: Drew, before the race.
= day4noon
# chat: drew
Saturday #dayskip: Saturday_1540 #sp: pause
I have changed my tyres twice today. I have also changed my mind about racing four times. #sp: speaker
Nervous? #sp: mc
I'm never nervous. I'm "alert". It's a different word for the same stomach. #sp: speaker
{heardDrew} My mother has made me a flask of soup for the race. I have told her it's a race. She has told me soup is faster. #sp: speaker
{not heardDrew} Someone has made me a flask of soup for the race. I am not allowed to refuse soup. #sp: speaker
{trustDrew} Did you plan around Fenwick? #sp: speaker
{trustDrew} We did. #sp: mc
{trustDrew} Good. I didn't want to win because of a barge. #sp: speaker
{not trustDrew} You didn't answer about Fenwick. That's all right. I've said it. It's on the record. #sp: speaker
* Are you going to talk to her tonight?
    I'm going to nod at her. It's a start. Nods are how couriers say everything. #sp: speaker
    A nod at the start, a nod at the end. In between, we try to kill each other politely. #sp: speaker
* Why do you want to win so much?
    Because if I win on their bike, I've proved they were right about couriers. If she wins, I get to be wrong. #sp: speaker
    I've been hoping to be wrong since March. #sp: speaker
- See you on the other side of midnight. #sp: speaker
-> day4

// Day 4. Saturday night: the race.
= day4
# chat: ashley
Saturday night #dayskip: Saturday night_2333 #prog: save #sp: pause
nav. i'm at the bell. there's like four hundred people here. someone's brought a tuba #sp: speaker
the marshals are in hi-vis with "MARSHAL" written on in marker pen. one of them is my old boss. one of them is a vicar #sp: speaker
You sound happy. #sp: mc
i'm always happy at the bell. it's the only place in the city where nobody's late #sp: speaker
drew's here. green jacket. he nodded at me. i nodded back. it was the worst nod of my life #sp: speaker
{toldAshley} i didn't say thanks. for the lock. i'll say thanks after #sp: speaker
Are you okay? #sp: mc
i'm amazing. i'm going to be sick. both #sp: speaker
start line selfie. for the record. in case i become a legend #sp: speaker
routeashley0_5 #ph: speaker
You look terrifying. In a good way. #sp: mc
that's the face. brooke calls it the "i'm fine" face. it means i'm not fine #sp: speaker
Midnight #sp: pause #timeskip: 25
MANIFEST #sp: speaker
routeashley0_6 #ph: speaker
market, gasworks, cathedral, the docks, fenwick bridge. any order. GO #sp: speaker
* Market first, then gasworks. Save the river for last.
    ~ lead = lead + 1
    market. ok. GO GO GO #sp: speaker
* Cathedral first. Everyone else will go to the market.
    cathedral. ok. sneaky. i like sneaky #sp: speaker
- Ten minutes later #sp: pause #timeskip: 10
first stamp!! the marshal has a moustache like a broom #sp: speaker
How's she doing? I can't look at the tracker, I'm holding someone's ear on. x #chat: brooke #sp: speaker
First checkpoint done. She's in the front group. #chat: brooke #sp: mc
Good. Keep her in one piece. Go away now. x #chat: brooke #sp: speaker
sorry, brooke stuff? is she ok #chat: ashley #sp: speaker
She's fine. She's holding someone's ear on. #chat: ashley #sp: mc
classic brooke #sp: speaker
i'm in the front six. drew's ahead. i can see his stupid green box #sp: speaker
his bike doesn't make any noise. it's creepy. it's like racing a fridge #sp: speaker
Pinky makes enough noise for both of you. #sp: mc
pinky is SINGING tonight. every gear. like a choir #sp: speaker
next?? #sp: speaker
{lead >= 2} he went the same way as me. he's doing my route. HE'S DOING MY ROUTE #sp: speaker
{lead < 2} he went to the market. everyone went to the market. it's empty here. sneaky works #sp: speaker
Gasworks by the back road. Then the docks. #sp: mc
ok. tram lines on the back road. wet. careful pinky #sp: speaker
someone just went past me on a zipp bike with a speaker playing opera. not drew. drew would rather die #sp: speaker
it's starting to rain. the proper kind. the kind that makes the roads shiny #sp: speaker
Quarter past twelve #sp: pause #timeskip: 1
{trustDrew} -> day4lock
-> day4nolock

// The canal, with the tip believed.
= day4lock
# chat: ashley
gasworks stamped. the docks next. the fast way is the canal path through fenwick #sp: speaker
Not the canal. The lock is fenced. Take the high road over the viaduct. #sp: mc
ugh ok. the viaduct is all hill. fine. HILL #sp: speaker
i'm standing on the pedals. all the way up. come ON #sp: speaker
Ash. Sit down on the hill. Save the knee. #sp: mc
how do you know about my knee. BROOKE. ok. sitting. sitting #sp: speaker
Twenty minutes later #sp: pause #timeskip: 20
oh my god. nav. i can see the lock from the viaduct. there's like nine riders stuck at the fence carrying their bikes up the bank #sp: speaker
drew went the viaduct too. he's just in front. he didn't even look at the canal #sp: speaker
{toldAshley} he KNEW. he told us because he knew. i'm so annoyed at how decent he is #sp: speaker
~ lead = lead + 2
-> day4ring

// The canal, with the tip ignored.
= day4nolock
# chat: ashley
gasworks stamped. the docks next. canal path through fenwick, obviously. fastest line in the city #sp: speaker
Twenty minutes later #sp: pause #timeskip: 20
NAV. there's a FENCE. the lock's closed. there's a fence across the whole path #sp: speaker
there's nine of us here. everyone's carrying bikes up the bank in the mud #sp: speaker
{not trustDrew} drew's not here. drew went the viaduct. drew KNEW #sp: speaker
i'm up. pinky's fine. i've lost like eight minutes and one shoe. not really. nearly #sp: speaker
~ lead = lead - 1
-> day4ring

// The ring road and the red light: the last checkpoint before the finish.
= day4ring
# chat: ashley
docks stamped. one left. fenwick bridge, then back to the bell #sp: speaker
the docks marshal gave me a biscuit. i ate it riding. i'm a professional #sp: speaker
{lead >= 2} she says i'm second. SECOND. drew's first. by about a bike length #sp: speaker
{lead < 2} she says i'm eighth. eighth. that's fine. that's fine. it's not fine #sp: speaker
i'm on the ring road. the lights at the big junction just went red. there's nothing coming. nothing. it's gone half twelve #sp: speaker
{lead >= 2} drew's stopped at the red. right next to me. he's not looking at me. i'm not looking at him. we're both looking at the light #sp: speaker
{lead < 2} drew's way ahead. i'll never catch him if i stop here. i can go. there's nothing coming #sp: speaker
* Wait for the green. It's one minute.
    ~ lead = lead - 1
    {promisedBrooke} ugh. ok. for brooke. for the promise #sp: speaker
    {not promisedBrooke} ugh. ok. one minute. counting #sp: speaker
    green. GO #sp: speaker
    -> day4final
* Nothing's coming. Go.
    {promisedBrooke} -> day4promise
    {lead < 2} -> crash
    going #sp: speaker
    ~ lead = lead + 1
    -> day4final

// Behind and desperate, through the red: a taxi on the other light.
= crash
# chat: ashley
going #sp: speaker
Ash? #sp: mc
Ash, where are you? The tracker's stopped. #sp: mc
Twenty minutes later #sp: pause #timeskip: 20
Brooke, it's the nav. Ashley's tracker stopped on the ring road twenty minutes ago. She isn't answering. #chat: brooke #sp: mc
She's here. She came in by ambulance five minutes ago. A taxi ran the other light and clipped her back wheel. #chat: brooke #sp: speaker
Wrist, and a lot of gravel, and her pride. She's swearing. Swearing is good. x #chat: brooke #sp: speaker
It was a red. She went through a red. I told her to go. #chat: brooke #sp: mc
I know. She told me. She also told me it was her idea. Both of those can be true. x #chat: brooke #sp: speaker
-> crashend

// The third ending: St Cecilia's at two in the morning.
= crashend
# chat: ashley
An hour later #sp: pause #timeskip: 60
typing with one hand. the left one. it can't spell #sp: speaker
pinky's back wheel is a taco. the frame's fine. she's a 1987 steel frame, she'll outlive us all #sp: speaker
brooke did my dressing herself. she said the ring road thing. she's been waiting seven years to say the ring road thing #sp: speaker
I'm so sorry, Ash. #sp: mc
don't. i'd have gone anyway. you just said it out loud first #sp: speaker
drew rang the bell. then he rode here. still in the green jacket. he's asleep in the chair by my bed #sp: speaker
{heardDrew} he told me about his mum. here. at 2am. in a&e. of course he did #sp: speaker
he says next year we ride it together. same line. same lights. every red #sp: speaker
Ashley stopped at every red light for six weeks #sp: pause #prog: save #ending: 11
-> END

// She reminds the player of the promise made to her sister.
= day4promise
# chat: ashley
you promised brooke #sp: speaker
you promised my sister and you're telling me to go #sp: speaker
no. i'm waiting. she'd know. she always knows #sp: speaker
green. GO #sp: speaker
-> day4final

// The last straight: the tram lines on Fenwick Bridge.
= day4final
# chat: ashley
Ten minutes later #sp: pause #timeskip: 11 #prog: save
fenwick bridge stamped!!! last leg. straight down king street to the bell #sp: speaker
the fenwick marshal is a grandma with a flask. she gave me a thumbs up and told me i'm "doing ever so well" #sp: speaker
Watch out for Gerald on King Street. #sp: mc
GERALD. yes. left side. i know where he lives #sp: speaker
{lead >= 2} it's me and drew. just us. side by side. i can hear the tuba from here #sp: speaker
{lead < 2} i caught him. on the bridge. i don't know how. it's me and drew. side by side #sp: speaker
nav #sp: speaker
he's down #sp: speaker
the tram lines. his front wheel went in the tram lines and he went over the bars. he's on the ground #sp: speaker
he's moving. he's holding his arm. there's nobody else around. the others are five minutes back #sp: speaker
he's shouting at me to go. "go, ash. GO. ring it" #sp: speaker
i can still win. the bell's four hundred metres. i can SEE it #sp: speaker
* Stop. Stay with him.
    -> goodstop
* Ring the bell, then send someone back.
    -> badwin

// Ashley stops for Drew.
= goodstop
# chat: ashley
stopping #sp: speaker
i'm with him. he's swearing, that's good right? brooke says swearing is good #sp: speaker
Ask him if he hit his head. Keep him still. I'm texting Brooke. #sp: mc
Brooke, it's the nav. Drew came off on the tram lines on Fenwick Bridge. He's conscious and swearing and holding his arm. #chat: brooke #sp: mc
Swearing is good. Don't let him move his neck. Don't let him get up and be brave. I'm sending the ambulance there now. Keep him talking. x #chat: brooke #sp: speaker
Brooke says keep him still and talking. An ambulance is coming. #chat: ashley #sp: mc
he's talking. he won't stop talking. he's apologising. for march. for the bell caf\u00e9. for couriers being finished #sp: speaker
he says he heard me stop. he says pinky squeals when i brake and he heard her squeal and he thought "oh. she stopped" #sp: speaker
{heardDrew} i told him i know about his mum. he cried. i cried. the ambulance people think we're very dramatic #sp: speaker
{not heardDrew} he told me about his mum. her hip. that's why he went green. he never said. he cried. i cried. the ambulance people think we're very dramatic #sp: speaker
the ambulance is here. they're doing the thing with the collar. he's making jokes about the collar #sp: speaker
the paramedic says he's going to st cecilia's. to brooke. he says "oh no, her sister". lol #sp: speaker
He's in good hands. The bossiest hands in the city. #chat: brooke #sp: speaker
riders are going past us. all of them. someone's ringing the bell. i can hear it from here #sp: speaker
i don't care. isn't that weird. i don't care at all #sp: speaker
Not weird. #sp: mc
-> goodend

// The good ending: Sunday, two names.
= goodend
# chat: ashley
Sunday #dayskip: Sunday_1120 #sp: pause
nav. wake up. it's 11 and i've got news #sp: speaker
drew's arm is broken in two places. brooke put the cast on him herself. it's green. she says it matched his jacket #sp: speaker
and the marshals came to the bell this morning with a paint pot #sp: speaker
routeashley0_7 #ph: speaker
both our names. no places. just "ashley and drew, stopped on fenwick bridge" #sp: speaker
they say it's the first time in twenty years nobody cared who rang the bell #sp: speaker
{toldAshley} and i told him thank you for the lock. he said "you listened to your nav, not to me". true #sp: speaker
He's coming back to Kite? #sp: mc
he's thinking about it. one-armed. i've said i'll carry his boxes for six weeks #sp: speaker
zipp sent him a text. "we noticed your delivery rate fell on saturday night". he showed everyone. the whole café booed #sp: speaker
brooke came off shift and had breakfast with us. she didn't say "i told you so" once. she just looked at me like it #sp: speaker
* You did the brave thing, Ash.
    i did the obvious thing. you did the brave thing. you said stop, and i heard you #sp: speaker
* Pinky okay?
    pinky is perfect. she's had a bath. she's wearing a medal someone made out of a bottle top #sp: speaker
- so nav. same time next year? #sp: speaker
Same time next year. I'll buy a bigger map. #sp: mc
Sunday, later #chat: drew #sp: pause #timeskip: 45
Thank you for texting Brooke so fast. She tells me I was a very dramatic patient. That is a lie. #chat: drew #sp: speaker
You were terrifying on a bike, and even worse off one. Glad you're okay, Drew. #chat: drew #sp: mc
Best nav in the city. I'll tell the marshals. #sp: speaker
Your name is on the wall too, in small letters. "and the nav" #chat: ashley #sp: pause #prog: save #ending: 5
-> END

// Ashley rings the bell and leaves Drew on the bridge.
= badwin
# chat: ashley
ok. ok. going. i'll send someone #sp: speaker
Forty seconds later #sp: pause #timeskip: 1
I RANG IT. NAV. I RANG THE BELL #sp: speaker
everyone's screaming. the tuba's playing something. my name goes on the wall four times. FOUR #sp: speaker
Drew. Send someone to Drew. #sp: mc
yes. yes. i told a marshal. she's gone on the scooter #sp: speaker
Brooke, Drew came off on the tram lines on Fenwick Bridge. Ashley's at the café. A marshal's on the way. #chat: brooke #sp: mc
On the bridge alone? How long? I'm sending the ambulance now. Next time, someone stays with them. Always. x #chat: brooke #sp: speaker
-> badend

// The bad ending: the bell rings for one.
= badend
# chat: ashley
An hour later #sp: pause #timeskip: 62
the party's still going. i'm outside. i don't really want to be inside #sp: speaker
brooke texted. he's at st cecilia's. his arm's broken. and his collarbone. he lay on the bridge for nine minutes before the marshal got there #sp: speaker
he asked the nurse if i won. brooke said yes. he said "good. she should have" #sp: speaker
{heardDrew} his mum's there now. the one with the hip. she walked in on her own. she asked brooke where i was #sp: speaker
why don't i feel anything. i rang the bell. i've wanted to ring the bell alone since march #sp: speaker
everyone keeps buying me drinks. someone's painting my name right now. they spelt it with two Ls #sp: speaker
i keep seeing his wheel go into the tram line. like a replay. over and over #sp: speaker
You couldn't have known. #sp: mc
i knew. you said. i heard you say ring the bell, and i wanted you to say it #sp: speaker
* Go to the hospital, Ash.
    at 2am. with a trophy. yeah. that would go well #sp: speaker
    ...maybe in the morning #sp: speaker
* You did what you came to do.
    did i. i came to ride with him. i forgot that bit #sp: speaker
-
{promisedBrooke} brooke won't answer me. she says she's busy. she's never too busy #sp: speaker
badend_0 #ph: speaker
the bell. i took it with me. it's ours for a year. it's just sitting on the kerb with me #sp: speaker
i'm going to go home. i'll text you tomorrow. maybe #sp: speaker
Ashley rang the bell alone #sp: pause #prog: save #ending: 6
-> END
