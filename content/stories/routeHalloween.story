// routeHalloween: one night on Larch Row. The player is stuck at the upstairs window of
// Number 12 with an ankle in a cast, across the street from Lizette's costume party at
// Number 13 and old Mr. Cuckerson's dark house at Number 11. A number called the Hall
// Operator keeps texting riddles; everybody at the party holds one piece of why.
// Voices: Lizette plays to the back row ("darling", capital Drama); Alyssa is flat
// lowercase with full stops; Mea is twelve and a secret agent; the triplets Raquela
// (bossy, lists), Chaela (sleepy, typos) and Rachaela (gothic poet) all wear the same
// witch costume; Mr. Cuckerson writes letters; the Hall Operator writes telegrams.
// Every hour opens on the lock screen, so a restart from any hour shows that hour.

# chats: operator,cuckerson,lizette,alyssa,halloperator,raquela,chaela,rachaela,mea

// Contact entries of this route.
VAR OperatorContact = true
VAR Lizette = false
VAR Alyssa = false
VAR Cuckerson = false
VAR HallOperator = false
VAR Raquela = false
VAR Chaela = false
VAR Rachaela = false
VAR Mea = false
// 19:30: asked Iris to trace the Hall Operator's number.
VAR asked_iris = false
// 19:40: told Lizette the cast is a mummy costume.
VAR mummy = false
// 19:50: told the Hall Operator to stop texting.
VAR rude_hall = false
// 20:50: told Lizette why you moved to Larch Row.
VAR start_over = false
// Kind words for Mr. Cuckerson, counted over the night.
VAR kindness = 0
// 20:20: sent Mea to knock at Number 11.
VAR mea_knocks = false
// 21:00 to 21:40: the three pieces the triplets find.
VAR note_clue = false
VAR lantern_moved = false
VAR photo_clue = false
// 22:20: asked the Hall Operator straight out whether he is Mr. Cuckerson.
VAR named_him = false
// 22:00: worked out that the Hall Operator is a job title.
VAR hall_job = false
// 22:40: asked Mr. Cuckerson over to the party.
VAR invited = false

== routeHalloween ==

// 19:30. Iris on the PhoneLink night shift.
= halloween1
# chat: operator
Halloween #dayskip: Halloween_1930 #sp: pause
Knock knock! It's Iris from PhoneLink. Happy Halloween! \U0001F383 #sp: speaker
I pulled the night shift, so I'm checking on my favourite new phones. How's yours doing? #sp: speaker
The phone's great. The rest of me, less so. #sp: mc
Uh oh. What happened? #sp: speaker
I fell off a ladder putting up a bat garland. Ankle's in a cast. #sp: mc
So I'm stuck at my upstairs window all night, watching the best party on the street happen without me. #sp: mc
Oh no!! Which party? #sp: speaker
Lizette's. Number 13, right across the road. There's a smoke machine. I can see it from here. #sp: mc
A smoke machine AND a view. Honestly, that's a box seat. #sp: speaker
Honestly, I'm a bit jealous. Our office party is a bowl of crisps and a cardboard skeleton called Gerald. #sp: speaker
Poor Gerald. #sp: mc
Gerald is fine. Gerald has no feelings. Gerald has no ANYTHING, he's cardboard. #sp: speaker
Okay, while I've got you: something odd on your line. #sp: speaker
A number has tried you six times since six o'clock. No voice, no message, it just rings off. #sp: speaker
It's registered as "Hall Operator". That's not a name I see every day. #sp: speaker
* Can you find out who it is?
    ~ asked_iris = true
    I can try! The old lines take a while to look up. The records are older than I am. #sp: speaker
    Give me till ten. If it's a prank caller, they'll be sorry they met me. #sp: speaker
* Leave it. It's Halloween. Probably a prank.
    Fair enough. Spooky season, spooky callers. #sp: speaker
    But if it gets weird, you shout. I'm here till midnight. #sp: speaker
- Oh, look at that. It's trying again. Text, this time. #sp: speaker
~ HallOperator = true
GOOD EVENING NUMBER TWELVE. STOP. THE HALL IS OPEN. THE LANTERNS ARE NOT. STOP. #chat: halloperator #contact: HallOperator_1 #sp: speaker
Did you get it? #chat: operator #sp: speaker
I got it. Lanterns? What lanterns? #sp: mc
No idea. But it writes like a telegram. Who even does that any more? #sp: speaker
Go enjoy your box seat. I'll be on the switchboard if you need me. #sp: speaker
~ Lizette = true
-> lizette1

// 19:40. Lizette from the party.
= lizette1
# chat: lizette
DARLING. #contact: Lizette_1 #timeskip: 5 #sp: speaker
I can see your sad little face in your window from my porch. It is Breaking. My. Heart. #sp: speaker
Welcome to the party you are legally not allowed to attend. Doctor's orders, I assume? #sp: speaker
Doctor's orders. And stairs' orders. And ankle's orders. #sp: mc
Tragedy! A Greek tragedy! Right there at Number 12! #sp: speaker
At the very least you are coming in costume. Show me. I insist. #sp: speaker
halloween0_0 #ph: mc
Oh my. Oh my WORD. Is that your cast? #sp: speaker
* I'm a mummy. Obviously.
    ~ mummy = true
    A MUMMY. A one-legged mummy. It's avant-garde. I'm obsessed. #sp: speaker
    You win Best Costume in absentia. The prize is my undying respect. #sp: speaker
* I'm dressed as "guy who fell off a ladder".
    Method acting. Bold. Very committed. #sp: speaker
    I'm putting you down as "Tragic Figure". It's a category now. #sp: speaker
- And now for the main event. Me. #sp: speaker
halloween0_4 #ph: speaker
Countess Lizette von Larch. I've had the cape since I was fourteen, and yes, it still fits. #sp: speaker
The fangs are from the chemist. They make me lisp. Nobody is allowed to mention the lisp. #sp: speaker
You look amazing. And slightly terrifying. #sp: mc
Slightly?? I'll work on it. #sp: speaker
Now. A job for you, since you have nothing better to do than sit there looking tragic. #sp: speaker
You're my lookout. You can see the whole street. If anyone suspicious comes near my gate, you text me. #sp: speaker
Suspicious how? #sp: mc
Gatecrashers. Sulky exes. Mr. Cuckerson from Number 11 coming to complain about the music. The usual horrors. #sp: speaker
He's never once come to a party. Not in three years. He just glares at us through his curtains. #sp: speaker
I'll keep watch. #sp: mc
My hero. My tragic, seated hero. Alyssa will text you, she's my second in command. #sp: speaker
-> hall1

// 19:50. The Hall Operator again.
= hall1
# chat: halloperator
NUMBER TWELVE. STOP. YOU ARE AT YOUR WINDOW. STOP. #timeskip: 5 #sp: speaker
GOOD. SOMEBODY SHOULD BE. STOP. #sp: speaker
* Who is this?
    WHO IS ANYBODY AT THIS HOUR. STOP. #sp: speaker
    A CLUE THEN. WHEN THE HALL CLOCK STRIKES TWELVE THE STREET REMEMBERS. STOP. #sp: speaker
    ~ kindness = kindness + 1
* Wrong number. Stop texting me.
    ~ rude_hall = true
    UNDERSTOOD. STOP. #sp: speaker
    BUT IT IS NOT THE WRONG NUMBER. IT WAS NEVER THE WRONG NUMBER. STOP. #sp: speaker
- Oh look at that. A mystery. On Halloween. Who could have seen it coming. #sp: mc
~ Alyssa = true
-> halloween2

// 20:00. Alyssa, second in command.
= halloween2
# chat: alyssa
Eight o'clock #dayskip: Halloween_2000 #prog: save #sp: pause
hi. alyssa. lizette says you're the lookout. #contact: Alyssa_1 #sp: speaker
i'm the traffic cone by the punch bowl. don't ask. #sp: speaker
Hi Alyssa. I wasn't going to ask. #sp: mc
everyone asks. #sp: speaker
question. did you get texts from something called hall operator. #sp: speaker
I did. Telegrams about lanterns. #sp: mc
same. so did lizette. so did half the party. #sp: speaker
it's marco. lizette's ex. he does this. he thinks he's mysterious. #sp: speaker
is his car out there. red. dent in the door. always parked like a crime. #sp: speaker
Give me a second. I'll take a picture of the street. #sp: mc
halloween0_1 #ph: photo
There. No red car. Just the street. #sp: mc
huh. #sp: speaker
what's the light in the window over there. left of the tree. #sp: speaker
That's Number 11. Mr. Cuckerson's. He's always up there. #sp: mc
the witch house. everyone calls it that. all those lanterns on the porch and none of them ever lit. #sp: speaker
* Don't call it that. He's just old and on his own.
    ~ kindness = kindness + 1
    fine. the sad old man house. #sp: speaker
    that's worse, isn't it. #sp: speaker
    Much worse. #sp: mc
* It does look like a witch house.
    right. they should charge admission. #sp: speaker
- lizette says you're new. you moved in over the summer. #sp: speaker
you picked a weird street. everyone here either knows everything or nothing. #sp: speaker
Which one are you? #sp: mc
nothing. on purpose. it's restful. #sp: speaker
anyway. if marco shows up, i want to know before lizette does. #sp: speaker
she cried over him for a month. not doing that again. #sp: speaker
Deal. #sp: mc
~ Mea = true
-> mea1

// 20:20. Mea, out trick-or-treating with a pillowcase.
= mea1
# chat: mea
AGENT MEA REPORTING \U0001F575 #contact: Mea_1 #timeskip: 14 #sp: speaker
Lizette gave me your number and said you are HQ!!! #sp: speaker
I'm her sister. I'm twelve. I'm not allowed at the party because of "standards" #sp: speaker
So I am doing a solo mission of the whole street. Look at my haul!!! #sp: speaker
halloween0_6 #ph: speaker
Agent Mea, that is a professional amount of candy. #sp: mc
I KNOW \U0001F36C #sp: speaker
Every house gave me something except Number 11. He has a sign. NO CANDY HERE. In ink!!! Who writes a sign in INK #sp: speaker
And his porch has like twenty lanterns and not ONE is lit. Suspicious much?? #sp: speaker
Everyone at school says he's a witch. Should I investigate?? #sp: speaker
* Go knock. Say trick or treat. I'm watching from here.
    ~ mea_knocks = true
    AGENT MEA GOING IN \U0001F440 #sp: speaker
    I'll report back. If I don't come back, tell Lizette she can't have my room #sp: speaker
* Skip that house, Agent. Respect the sign.
    Ugh. FINE. #sp: speaker
    You are a very boring HQ #sp: speaker
- Also HQ, a grown-up dressed as a banana gave me a toothbrush. A TOOTHBRUSH. On Halloween #sp: speaker
That's the real horror of the night. #sp: mc
I'm reporting him to the authorities. The authorities is me #sp: speaker
Ugh, Lizette is calling me. Agent Mea out!!! #sp: speaker
Is my little sister using you as HQ? She is. I apologise for nothing. #chat: lizette #sp: speaker
~ Cuckerson = true
-> cuckerson1

// 20:40. A letter by text from Number 11.
= cuckerson1
# chat: cuckerson
Dear Number Twelve, #contact: Cuckerson_1 #timeskip: 16 #sp: speaker
Forgive the intrusion. I have your number from the residents' association sheet, which I keep, as nobody else does. #sp: speaker
{mea_knocks} A small detective has just rung my bell and asked for sweets. I had nothing to give her but a chocolate bar from my own cupboard. She seemed to think it was a bribe. #sp: speaker
{not mea_knocks} Nobody has rung my bell tonight. That is as it should be. The sign is quite clear. #sp: speaker
I write because the music from Number 13 is shaking my windows, and you are, I gather, on speaking terms with the young lady. #sp: speaker
Would you ask her to turn it down a little? Only a little. I am not a monster, whatever the children say. #sp: speaker
H. Cuckerson #sp: speaker
P.S. The bass in particular. I believe it is called the bass. #sp: speaker
* I'll ask them. Happy Halloween, Mr. Cuckerson.
    ~ kindness = kindness + 1
    Thank you. It has been some years since anyone wished me that. #sp: speaker
    In my day this street did something rather different at midnight. But that was a long time ago. #sp: speaker
* It's Halloween. Live a little.
    I have lived a great deal, Number Twelve. That is rather the trouble. #sp: speaker
    Never mind. Good night. #sp: speaker
- Could you turn it down a notch? Number 11 asked nicely. Very nicely. In writing. #chat: lizette #sp: mc
He WROTE to you? Darling, you're his pen pal now. Fine. One notch. ONE. #chat: lizette #sp: speaker
-> lizette2

// 20:50. Lizette steps out onto her porch.
= lizette2
# chat: lizette
Confession. I'm hiding on my own porch. #timeskip: 8 #sp: speaker
Eighty people in my house and I know maybe twelve of them. The rest are friends of friends of Alyssa's cousin. #sp: speaker
It was my grandmother's house. She threw a party every Halloween. I'm trying to keep that going, and mostly I'm just loud. #sp: speaker
You're good at loud. #sp: mc
I am EXCELLENT at loud. It's quiet I can't do. #sp: speaker
Anyway. Enough about my Tragic Backstory. You moved in in what, August? Why Larch Row? #sp: speaker
* To start over. New street, new number, new me.
    ~ start_over = true
    A fresh start. Darling, that's the most romantic thing I've heard all night. #sp: speaker
    And you've started it by falling off a ladder. Very on brand. #sp: speaker
* Honestly? The rent was cheap.
    Ha! The only honest man on Larch Row. #sp: speaker
    It's cheap because the pipes sing at night. You'll learn to love them. #sp: speaker
- I have to go back in before someone sets fire to the curtains. Again. #sp: speaker
Don't stop watching. I like knowing someone's watching the street. #sp: speaker
~ Raquela = true
~ Chaela = true
~ Rachaela = true
-> halloween3

// 21:00. The triplets, three identical witches.
= halloween3
# chat: raquela
Nine o'clock #dayskip: Halloween_2100 #prog: save #sp: pause
ok so. this is Raquela. #contact: Raquela_1 #contact: Chaela_1 #contact: Rachaela_1 #sp: speaker
for the record: I am the witch with the SENSIBLE shoes. my sisters are the other two witches. #sp: speaker
Lizette has made the three of us your "informants". she says you're running an investigation. #sp: speaker
I'm running a window. But sure. #sp: mc
good. three things. one: the hall operator texted every guest. two: nobody knows who it is. three: I found something. #sp: speaker
heyyy its chaela. raquela said to say hi. hi #chat: chaela #sp: speaker
Greetings from Rachaela, the witch of the third part. Do not listen to the other two. #chat: rachaela #sp: speaker
sorry. they have no discipline. #chat: raquela #sp: speaker
there was a folded note under lizette's doormat. old paper. typed. like on a typewriter. #sp: speaker
* Read it to me. Exactly as it's written.
    ~ note_clue = true
    ok. exactly: #sp: speaker
    "When the hall clock strikes twelve, light the lanterns for Hallie. Every house, one light. As we always have." #sp: speaker
    that's it. no name. just a little drawing of a lantern at the bottom. #sp: speaker
    Who's Hallie? #sp: mc
    no idea. nobody here is called Hallie. I asked. I asked everyone. #sp: speaker
* Bin it. It's a prank.
    ok. binned. #sp: speaker
    for the record I think that was a mistake. but I am a team player. #sp: speaker
- chaela wants you. she found something too. she won't stop poking me. #sp: speaker
-> chaela1

// 21:20. Chaela at the gate.
= chaela1
# chat: chaela
ok so u know the gate. lizettes gate #timeskip: 16 #sp: speaker
theres a lantern hanging on it. like an old metal one. it wasnt there at 8 i swear #sp: speaker
it has a tag on it. look #sp: speaker
halloween0_2 #ph: speaker
"HALLIE". In old handwriting. #sp: mc
yeh. its v pretty. it smells like old candle #sp: speaker
i saw a guy leave it. old guy. long coat. came over from the dark house and went back #sp: speaker
lizette says its a fire hazard and wants it gone #sp: speaker
* Don't touch it. Leave it exactly where it is.
    ok ok. not touching. hands in pockets #sp: speaker
    witch costumes dont have pockets. hands in sleeves #sp: speaker
* Bring it inside before someone knocks it over.
    ~ lantern_moved = true
    ok got it. its on the piano now. looks cute there tbh #sp: speaker
    wait the old guy's curtain just moved. is he looking at us #sp: speaker
- rachaela says she found the best thing. she's being dramatic about it. more than usual #sp: speaker
-> rachaela1

// 21:40. Rachaela and the album.
= rachaela1
# chat: rachaela
Attend, Number Twelve. The moon is up and I have found a relic. #timeskip: 18 #sp: speaker
There is an album on Lizette's piano, older than any of us. Her grandmother's, she says. Left with the house. #sp: speaker
And in it, this. #sp: speaker
halloween0_3 #ph: speaker
The back says "Larch Row, 31 October 1985". In blue ink, in a careful hand. #sp: speaker
Every porch has a lantern. Every window. And in the middle, a woman with a headset round her neck, laughing. #sp: speaker
* That's our street. Look at the lanterns. That's what the note means.
    ~ photo_clue = true
    Yes. Yes! It is the same street, the same houses, only lit. #sp: speaker
    Your window is there too. Number 12. Someone put a candle in it, once. #sp: speaker
    There is a name written under the woman. "Hallie, our operator, who called us all out." #sp: speaker
* Very vintage. Can we get back to the party?
    Philistine. #sp: speaker
    I shall close the album with dignity and go back to the punch. #sp: speaker
- The others are calling me. We are needed for a group photo. Three witches; one pose; infinite suffering. #sp: speaker
ok so. the photo. I'm on the left. obviously. #chat: raquela #sp: speaker
halloween0_8 #chat: raquela #ph: speaker
Which one of you is in the middle? #chat: raquela #sp: mc
thats me. i had my eyes shut. i always have my eyes shut #chat: chaela #sp: speaker
And I, on the right, caught in the very moment of my greatest sorrow. #chat: rachaela #sp: speaker
-> mea2

// 21:50. Mea at the corner of the street.
= mea2
# chat: mea
HQ. Agent Mea at the end of the street. The big brick building on the corner #timeskip: 6 #sp: speaker
It's flats now but there's a really old sign by the door. I had to rub it with my sleeve \U0001F526 #sp: speaker
halloween0_7 #ph: speaker
"Larch Row Telephone Exchange, 1931". Agent Mea, that's brilliant work. #sp: mc
I KNOW. What's a telephone exchange #sp: speaker
It's where phone calls used to go. Someone sat there and plugged the cables in by hand. #sp: mc
By HAND?? For every call?? That's the worst job I've ever heard of #sp: speaker
Wait. Is that the Hall? Like Hall Operator?? #sp: speaker
Could be. Good thinking, Agent. #sp: mc
Agent Mea is the best agent. Going back for more candy now. Mission is a SUCCESS \U0001F36C #sp: speaker
-> halloween4

// 22:00. Iris, with what the records say.
= halloween4
# chat: operator
Ten o'clock #dayskip: Halloween_2200 #prog: save #sp: pause
Still awake over there? #sp: speaker
Still here. Still in a cast. The party's getting louder. #sp: mc
{asked_iris} I've got your caller! Well. I've got the line. #sp: speaker
{asked_iris} It's the oldest number on our books. Registered in 1979 to "H. and H. Cuckerson, 11 Larch Row". #sp: speaker
{asked_iris} It's never been cancelled. Someone has paid for it every month for forty-odd years. #sp: speaker
{not asked_iris} I was curious, so I looked your Hall Operator up anyway. Don't tell my boss. #sp: speaker
{not asked_iris} The line's ancient. The record just says Larch Row, the rest is in a paper file somewhere. #sp: speaker
And here's the fun bit. Did you know there used to be a telephone exchange on your street? #sp: speaker
The big brick building on the corner. Before the flats, it was "the Hall". All the calls on Larch Row went through one switchboard. #sp: speaker
Somebody sat there every night and put everyone through. An operator. Like me, only with cables. #sp: speaker
{note_clue} Hang on. The triplets found a note tonight. "Light the lanterns for Hallie." #sp: mc
{note_clue} Hallie. That rings a bell. Literally. Hang on, let me look something up. #sp: speaker
{photo_clue} There's a photo of the street from 1985 at the party. A woman with a headset, called Hallie. #sp: mc
{photo_clue} A headset! That's an operator's headset. Oh, I've got goosebumps. #sp: speaker
* An operator at the Hall. The Hall Operator.
    ~ hall_job = true
    Oh. OH. You're right. That's not a prank name at all, is it? #sp: speaker
    That's a job title. #sp: speaker
* Cables. Sounds like a nightmare.
    Are you kidding? I'd love a switchboard. All those little lights. #sp: speaker
    Hang on. Hall. Operator. The Hall Operator. That's a job title! #sp: speaker
- I'm going to go stare at my screen and think about this. Keep me posted, detective! #sp: speaker
-> alyssa2

// 22:10. Alyssa hears from Marco.
= alyssa2
# chat: alyssa
update. marco texted me back. #timeskip: 7 #sp: speaker
he's in leeds. at his nan's. for the whole weekend. he sent a picture of her cat to prove it. #sp: speaker
so it's not marco. #sp: speaker
That's good news, isn't it? #sp: mc
it's worse news. if it's not marco it's someone we don't know. #sp: speaker
i don't like not knowing. i don't like the dark much either. don't tell lizette. #sp: speaker
that's why i'm the traffic cone. hard to lose a traffic cone. #sp: speaker
* Think about who writes like that. Full stops. Telegrams. Someone old.
    someone old who's been texting the whole street. #sp: speaker
    ok. that narrows it down to one house, doesn't it. #sp: speaker
    still creepy. but old-man creepy. a lower grade of creepy. #sp: speaker
* Maybe Marco has a friend doing it for him.
    ~ kindness = kindness - 1
    yes. that's exactly the kind of thing he'd do. #sp: speaker
    i'm keeping my phone in my hand. if anything happens, i'm calling someone. #sp: speaker
- going back in. the punch is mostly smoke machine now. #sp: speaker
-> hall2

// 22:20. The Hall Operator, softer.
= hall2
# chat: halloperator
NUMBER TWELVE. STOP. #timeskip: 7 #sp: speaker
{rude_hall} APOLOGIES FOR EARLIER. STOP. AN OLD HABIT OF THIS LINE. IT CALLS THE STREET ON THIS NIGHT. STOP. #sp: speaker
{not rude_hall} YOU ASKED WHO I WAS. STOP. I HAVE BEEN THINKING OF AN ANSWER. STOP. #sp: speaker
SHE LIT THE FIRST LANTERN IN 1979. STOP. THEN EVERYONE LIT ONE. STOP. #sp: speaker
SHE HAS NOT LIT ONE FOR SIX YEARS. STOP. NOR HAS ANYBODY ELSE. STOP. #sp: speaker
* Mr. Cuckerson? Is that you?
    ~ named_him = true
    {kindness > 1} ... #sp: speaker
    {kindness > 1} IT IS. STOP. FORGIVE AN OLD MAN HIS HABITS. HALLIE ALWAYS SENT THE FIRST CALL. STOP. #sp: speaker
    {kindness > 1} I HAVE SENT IT FOR HER EVERY YEAR SINCE. NOBODY ANSWERS. I DID NOT EXPECT YOU TO. STOP. #sp: speaker
    {kindness <= 1} THE OPERATOR DOES NOT GIVE HER NAME. STOP. NOR HIS. STOP. #sp: speaker
* Who is "she"?
    SHE WAS THE OPERATOR. STOP. SHE PUT THE WHOLE STREET THROUGH. STOP. #sp: speaker
    {kindness > 1} SHE WOULD HAVE LIKED YOU. STOP. SHE LIKED PEOPLE AT WINDOWS. STOP. #sp: speaker
- GOOD NIGHT NUMBER TWELVE. STOP. #sp: speaker
HQ!!! URGENT!!! #chat: mea #sp: speaker
There is a man on the porch of Number 11 with a big box. He is LOOKING AT THE PARTY #chat: mea #sp: speaker
Agent Mea is hiding behind a bin. Awaiting orders \U0001F440 #chat: mea #sp: speaker
-> cuckerson2

// 22:40. A second letter from Number 11.
= cuckerson2
# chat: cuckerson
Dear Number Twelve, forgive me for writing twice in one evening. #timeskip: 17 #sp: speaker
I must ask you something, as you can see the street better than I can tonight. My eyes are not what they were. #sp: speaker
Earlier I left a lantern on the gate of Number 13. Is it still there? #sp: speaker
{not lantern_moved} It's still there. Chaela wanted to move it. I asked her not to. #sp: mc
{not lantern_moved} Thank you. That was kind. It was my wife's. #sp: speaker
{lantern_moved} They took it inside. It's on Lizette's piano, safe. I'm sorry. #sp: mc
{lantern_moved} Ah. Well. It is safe, at least. It was my wife's. #sp: speaker
Her name was Hallie. She was the night operator at the exchange on the corner, for thirty years. #sp: speaker
On Halloween in 1979 the power went on the whole street. She sat at her switchboard in the dark and rang every house, one by one, and said: put a light in your window, so the children can find their way. #sp: speaker
And they did. Every house. The next year nobody needed telling. It became the thing this street did. #sp: speaker
She died six years ago this November. The year after, I waited at midnight, and nobody lit anything. They had moved away, or forgotten, or never known. #sp: speaker
So I send her call from her old line every year. It is foolish. I know it is foolish. #sp: speaker
* It isn't foolish. Why don't you come over to the party?
    ~ kindness = kindness + 1
    ~ invited = true
    To a party? Me? They would think the witch had come down from her house. #sp: speaker
    But thank you. Nobody has asked me anything in a long time. #sp: speaker
* Tell me about Hallie.
    She laughed at everything. She wore her headset to the shops because she forgot it was on. #sp: speaker
    She knew every number on Larch Row by heart, and everyone's birthday. She would have known yours within a week. #sp: speaker
- I will stop bothering you now. Thank you for reading an old man's letters, Number Twelve. #sp: speaker
I'll keep watching the street. For both of us. #sp: mc
That is more than I hoped for. #sp: speaker
H. Cuckerson #sp: speaker
-> halloween5

// 23:00. The situation at Number 13.
= halloween5
# chat: lizette
Eleven o'clock #dayskip: Halloween_2300 #prog: save #sp: pause
Darling. We have a Situation. Capital S. #sp: speaker
Everybody's had another Hall Operator text. "THE HOUR IS NEARLY UP. STOP." Half my guests are spooked and the other half think it's a game. #sp: speaker
And Alyssa says there's a man in a long coat on the porch across the road. Staring. With a BOX. #sp: speaker
i'm calling it in. some creep has been texting the whole party all night and now he's watching us. #chat: alyssa #sp: speaker
say the word and i ring the police. i mean it. #chat: alyssa #sp: speaker
ok so. for the record, everyone is panicking in a very disorganised way. #chat: raquela #sp: speaker
is the man the lantern man. i think hes the lantern man #chat: chaela #sp: speaker
He stands in the dark like a figure in a ballad. I cannot tell whether it is sinister or sad. #chat: rachaela #sp: speaker
HQ he's not moving. He's just holding the box and looking at Lizette's house #chat: mea #sp: speaker
Alyssa wants to call the police. Is she right? You're the lookout. You've seen everything tonight. #chat: lizette #sp: speaker
What is he doing? Tell me what you see. #sp: speaker
He's just standing there. Holding a box. His porch lanterns are still dark. #sp: mc
{lantern_moved} And he keeps looking at your gate. Where the lantern was, before Chaela took it inside. #sp: mc
{not lantern_moved} And he keeps looking at your gate. At the old lantern Chaela left hanging there. #sp: mc
* Wait. It isn't a creep. It's Mr. Cuckerson, and it's a lantern walk.
    -> tell_lizette
* Alyssa's right. Call it in.
    -> badend

// 23:05. What the lookout has pieced together.
= tell_lizette
# chat: lizette
A lantern WHAT? #sp: speaker
{note_clue} The note under your doormat. "Light the lanterns for Hallie. Every house, one light." #sp: mc
{not lantern_moved} The lantern on your gate has her name on it. He brought it over himself. #sp: mc
{lantern_moved} The lantern on your piano has her name on it. He brought it over himself. #sp: mc
{photo_clue} And your grandmother's album. Larch Row in 1985, every porch lit, and Hallie in the middle. #sp: mc
{asked_iris} Iris at PhoneLink traced the number. It's his. His and Hallie's, since 1979. #sp: mc
{named_him and kindness > 1} He told me himself. He sends her first call every year, and nobody ever answers. #sp: mc
{hall_job and named_him and invited} The Hall was the old telephone exchange. He's the Hall Operator. His wife was, before him. I asked him over. #sp: mc
{note_clue and photo_clue} ... #sp: speaker
{note_clue and photo_clue} Oh. Oh, darling. #sp: speaker
{note_clue and photo_clue} He's not glaring at us through the curtains. He's been waiting. For three years. For six. #sp: speaker
{note_clue and photo_clue} Alyssa, put the phone down. We're going to need pumpkins. All of them. #sp: speaker
{note_clue and photo_clue} -> halloween6
{asked_iris and named_him and kindness > 1} ... #sp: speaker
{asked_iris and named_him and kindness > 1} Oh. Oh, darling. #sp: speaker
{asked_iris and named_him and kindness > 1} He's not glaring at us through the curtains. He's been waiting. #sp: speaker
{asked_iris and named_him and kindness > 1} Alyssa, put the phone down. We're going to need pumpkins. All of them. #sp: speaker
{asked_iris and named_him and kindness > 1} -> halloween6
{hall_job and named_him and invited} ... #sp: speaker
{hall_job and named_him and invited} The Hall Operator. An operator, at the Hall. And you asked him to the party? #sp: speaker
{hall_job and named_him and invited} Oh, darling. He's not glaring at us through the curtains. He's been waiting. #sp: speaker
{hall_job and named_him and invited} Alyssa, put the phone down. We're going to need pumpkins. All of them. #sp: speaker
{hall_job and named_him and invited} -> halloween6
Based on WHAT, darling? A lantern and a hunch? #sp: speaker
I just know. Trust me. #sp: mc
I adore you. But I can't march eighty people across the road on a feeling. #sp: speaker
Alyssa won't call anyone. I promise. But we're staying in. #sp: speaker
-> quietend

// 23:45. Midnight on Larch Row.
= halloween6
# chat: lizette
A quarter to twelve #dayskip: Halloween_2345 #prog: save #sp: pause
RIGHT. I've turned the music off. Eighty people are staring at me. It's my favourite thing. #sp: speaker
I stood on the piano and told them about Hallie. Some of them clapped. One of them cried. It was Chaela. #sp: speaker
You stood on the piano? #sp: mc
Darling, where else would I stand? #sp: speaker
Every pumpkin in this house is now a lantern. Raquela is handing out tea lights like a drill sergeant. #sp: speaker
ok so. I have a system. one light per person. two if you're responsible. nobody is responsible. #chat: raquela #sp: speaker
i lit mine. i lit my sleeve a bit too. its fine. its out #chat: chaela #sp: speaker
We go forth into the night, a procession of small fires. It is the most beautiful thing I have ever organised. #chat: rachaela #sp: speaker
fine. i'm carrying a pumpkin. don't tell anyone i'm enjoying this. #chat: alyssa #sp: speaker
AGENT MEA HAS MADE CONTACT!!! #chat: mea #sp: speaker
I knocked and said "Mr C, everyone's coming out. For Hallie." And he just stood there holding his box #chat: mea #sp: speaker
It's full of candles. HQ, it's a whole box of candles. He's been keeping them #chat: mea #sp: speaker
{mea_knocks} He remembered me! He said "the detective again" and gave me ANOTHER chocolate bar \U0001F36B #chat: mea #sp: speaker
Dear Number Twelve, #chat: cuckerson #sp: speaker
There are eighty young people on my lawn with pumpkins, and Miss Lizette has asked me, very politely, to light the first one. #chat: cuckerson #sp: speaker
Hallie always lit the first one. She would ring every house on the street from the Hall, one after another, and say "lanterns, please". #chat: cuckerson #sp: speaker
{kindness > 1} You were kind to me tonight when there was no reason to be. I shan't forget it. #chat: cuckerson #sp: speaker
{kindness <= 1} I was short with you earlier. I apologise. It is a difficult night, most years. Not this one. #chat: cuckerson #sp: speaker
Go on. Light it. She'd want you to. #chat: cuckerson #sp: mc
-> goodend

// Midnight: the street lit.
= goodend
# chat: lizette
Midnight #dayskip: Halloween_1 #sp: pause
THE HALL IS LIT. STOP. #chat: halloperator #sp: speaker
EVERY HOUSE ONE LIGHT. AS WE ALWAYS HAVE. STOP. #chat: halloperator #sp: speaker
THANK YOU NUMBER TWELVE. STOP. THIS LINE WILL CALL YOU NEXT YEAR. STOP. #chat: halloperator #sp: speaker
Look at your street, darling. Just look at it. #chat: lizette #sp: speaker
halloween0_5 #ph: speaker
It's beautiful. Every porch. Even mine. #sp: mc
He lit the first one! Mr C lit the first one and then he laughed!! I didn't know he could do that!!! #chat: mea #sp: speaker
{named_him} he came and found me by the punch. he said "you're the one who answered". i said no, that was number twelve. #chat: alyssa #sp: speaker
{not named_him} he came and found me by the punch. said thank you for the light. i nearly cried into a pumpkin. #chat: alyssa #sp: speaker
i'm not scared of the dark tonight. don't tell anyone that either. #chat: alyssa #sp: speaker
Oh, it's gorgeous. I can see Larch Row on the network map. Every phone on your street just lit up at once. #chat: operator #sp: speaker
Iris, there's a whole street of lanterns out here. #chat: operator #sp: mc
I know! Someone put a switchboard's worth of lights out tonight. Happy Halloween, Number Twelve. #chat: operator #sp: speaker
Of course yours. Mea ran up your path with a pumpkin. She says HQ gets a lantern. #chat: lizette #sp: speaker
And now, since you cannot come to the party, the party is coming to you. I'm crossing the road. Open your window. #sp: speaker
{mummy} I brought cake. And a fresh roll of bandages, for the mummy. #sp: speaker
{not mummy} I brought cake. Tragic Figures get cake. It's the rule. #sp: speaker
{start_over} So. Is this what starting over looks like? #sp: speaker
{start_over} So far it looks like a cast, a window and eighty pumpkins. I'll take it. #sp: mc
{not start_over} Still think you only moved here for the rent? #sp: speaker
{not start_over} Maybe for the lanterns too. #sp: mc
Same time next year, Number Twelve? On two feet this time. #sp: speaker
Same time next year. #sp: mc
Lanterns for Hallie #sp: pause #prog: save #ending: 14
-> END

// The bad end: the police on Larch Row.
= badend
# chat: alyssa
done. they're sending a car. #sp: speaker
good call. creeps don't get to ruin lizette's night. #sp: speaker
Half eleven #dayskip: Halloween_2330 #sp: pause
the car's here. the old man's talking to them on his porch. he's showing them a box. #sp: speaker
it's candles. it's a box of candles. #sp: speaker
Darling. The policeman says it was a Halloween thing his wife used to do for the street. Lanterns. Years ago. #chat: lizette #sp: speaker
He apologised to the officers. HE apologised. To them. And then he went in. #chat: lizette #sp: speaker
HQ... his porch light just went off. All of them. The whole house is dark now #chat: mea #sp: speaker
THIS NUMBER IS NO LONGER IN SERVICE. STOP. #chat: halloperator #sp: speaker
i got it wrong. we got it wrong. #chat: alyssa #sp: speaker
badend_5 #ph: speaker
~ HallOperator = false
Porch light off #contact: HallOperator_0 #sp: pause #prog: save #ending: 13
-> END

// The quiet end: the lookout knew, but nobody else did.
= quietend
# chat: lizette
The party goes on #dayskip: Halloween_2330 #sp: pause
The music's back up. Sorry, darling. I tried. #sp: speaker
It's fine. Have fun. Save me some cake. #sp: mc
Midnight #chat: cuckerson #timeskip: 29 #sp: pause
Dear Number Twelve, it is midnight. I have put one lantern on my porch. Only one, this year. #chat: cuckerson #sp: speaker
If you look out of your window, you will see it. That is enough. Good night. #chat: cuckerson #sp: speaker
I lit a candle and put it in my window. So there are two. #chat: cuckerson #sp: mc
Two, then. Hallie would have said that's a start. #chat: cuckerson #sp: speaker
Two lanterns on Larch Row #sp: pause #prog: save #ending: 12
-> END
