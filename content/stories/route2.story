// route2: three days and three nights with Lisa at the Kestrel Hill Observatory, the week
// the council sells it. A comet last seen on a glass plate in 1911 is due back on Friday night.
// Lisa writes in whole sentences, with numbers and no exclamation marks. Her brother Ryan is
// all emoji and bad jokes; Alex, her old lab partner, talks in asides and "ok so".

# chats: ryan,lisa,alex

// Contact entries: Ryan texts first; Lisa and Alex join on the way.
VAR Ryan = true
VAR Lisa = false
VAR Alex = false
// Wednesday: took Lisa's smudge seriously from the start.
VAR believed = false
// Wednesday night: told Ryan that Lisa sleeps in the dome (or on Thursday, when he asks).
VAR toldRyan = false
// Friday night: Ryan is on the hill (he knew, or came when called).
VAR ryanHere = false
// Thursday: drove out for the dome's broken gear instead of checking the sums.
VAR fixedMotor = false
// Thursday: told Alex what Lisa found.
VAR toldAlex = false
// Friday: Alex brought the key to the new padlock.
VAR alexKey = false
// Thursday: asked Lisa why it matters; she told you about her grandmother June.
VAR heardJune = false
// Friday: the comet's name, chosen on the dome floor.
VAR grandmother = false

== route2 ==

// Wednesday evening: Ryan asks a favour.
= root1
# chat: ryan
Wednesday #dayskip: Wednesday_1840 #sp: pause
Heyyy it's Ryan!! From five-a-side \U0001F3C3 You gave me your number after I scored that own goal #sp: speaker
Ryan! The own goal was beautiful. #sp: mc
It was a TACTICAL own goal. The other team were getting bored \U0001F605 #sp: speaker
Very generous of you. #sp: mc
I'm a generous man. Anyway. Favour time \U0001F64F #sp: speaker
My little sister Lisa volunteers up at the old observatory on Kestrel Hill #sp: speaker
The council's sold it. Hotel people. Doors lock on Saturday morning #sp: speaker
She's been up there every weekend since she was nine. She used to make me carry the flask \U0001F375 #sp: speaker
And she's... taking it well? By which I mean she hasn't come down the hill since Sunday \U0001F605 #sp: speaker
She says she's "finishing something". She won't say what #sp: speaker
I'm on shifts at the fire station all week. You've got a car. Could you look in on her? #sp: speaker
* Sure. What does she need?
    Honestly? A person who isn't me. She says I "talk in emoji" \U0001F644 #sp: speaker
* Is she okay up there on her own?
    She says she's fine. She always says she's fine. She said it with a broken wrist once #sp: speaker
- I'll give her your number. Be warned: she's cleverer than both of us put together #sp: speaker
Here's what she looks like when she's happy. Rare footage \U0001F4F8 #sp: speaker
route2_3 #ph: speaker
That's a lot of chili. #sp: mc
Station chili night!! She came once and corrected the recipe. With maths #sp: speaker
Wait, where's Lisa in this picture? #sp: mc
Behind the camera. She's ALWAYS behind the camera. Or behind a telescope. Same thing really \U0001F52D #sp: speaker
Right, my pager's going. Thank you thank you thank you \U0001F64F\U0001F64F #sp: speaker
~ Lisa = true
-> root2

= root2
# chat: lisa
A little later #contact: Lisa_1 #sp: pause #timeskip: 20
Hello. This is Lisa Marsh. My brother says you have a car and "loads of free time". #sp: speaker
I apologise for him. He means well in the way a golden retriever means well. #sp: speaker
Hi Lisa. He says you haven't left the hill since Sunday. #sp: mc
Three days, two hours. I have been busy. #sp: speaker
I do not need looking in on. I do, however, need a witness. #sp: speaker
A witness to what? #sp: mc
Look. #sp: speaker
route2_0 #ph: speaker
That is a glass photographic plate from the observatory's archive: the night of 14 March 1911. #sp: speaker
The little grey comma, upper left, is not on any plate before it or after it. #sp: speaker
I have measured it on forty-one plates from that spring. It moves. It is a comet. #sp: speaker
Nobody has looked at these plates since 1974. The sleeves still smell of the man who filed them. Pipe tobacco and disappointment. #sp: speaker
And if my orbit is right, it comes back this week. #sp: speaker
* That's incredible. Someone photographed it 113 years ago?
    ~ believed = true
    A woman called Edith Carrow. Assistant computer, paid half what the men were paid. #sp: speaker
    She circled it in pencil on the sleeve. Nobody followed it up. I am following it up. #sp: speaker
* Lisa, with respect, it's a smudge.
    ~ believed = false
    That is what the director wrote in 1911. Word for word, nearly. #sp: speaker
    Edith Carrow circled it in pencil anyway. I am with Edith. #sp: speaker
- This is where I am. #sp: speaker
route2_1 #ph: speaker
It's beautiful. #sp: mc
It is. Please do not tell it. It is vain enough. #sp: speaker
It is a 1902 dome on a hill nobody visits, with a telescope that still works if you are kind to it. #sp: speaker
The lens was ground in Glasgow. The mount was made by a clockmaker. The roof leaks in two places, and I know both. #sp: speaker
Every Friday for forty years, somebody opened that slot and wrote down what they saw. The last entry is mine. #sp: speaker
On Saturday it becomes the Halcyon Hotel spa. The telescope becomes "a feature". #sp: speaker
I would like it to see one more thing first. #sp: speaker
Did she text you?? Was she polite?? Out of 10? #chat: ryan #sp: speaker
She called you a golden retriever. #chat: ryan #sp: mc
That's a 9 from Lisa. That's basically a hug \U0001F436 #chat: ryan #sp: speaker
I'm going to go and ask her about a comet. #chat: ryan #sp: mc
A COMET?? She told you about a comet?? She told ME she was "tidying the archive" \U0001F928 #chat: ryan #sp: speaker
Ryan says you told him you were tidying the archive. #chat: lisa #sp: mc
I was tidying the archive. Then I found a comet in it. Both statements are true. #chat: lisa #sp: speaker
-> root3

// Wednesday night: the date of the return.
= root3
# chat: lisa
Later that night #sp: pause #timeskip: 210
Are you awake? #sp: speaker
I am. What's wrong? #sp: mc
Nothing is wrong. I have finished the orbit. #sp: speaker
It is 22:40 and I have finished the orbit, and the kettle up here takes eleven minutes, so I am telling you instead. #sp: speaker
Perihelion was on Monday. It will be brightest, and low in the west, on Friday between 23:40 and 23:47. #sp: speaker
Seven minutes. Then it sets behind the ridge, and it will not be back for another hundred and thirteen years. #sp: speaker
Friday. The last night before they lock the doors. #sp: mc
Yes. I checked the sums four times because I did not like the answer. The universe does not care what I like. #sp: speaker
If it is photographed from this dome, by this telescope, on Friday, the building has a discovery to its name. Councils listen to discoveries. Sometimes. #sp: speaker
{believed} You were the first person I told. You believed me before I had the numbers. That helped. #sp: speaker
{not believed} You called it a smudge. I have been looking forward to this message all evening. #sp: speaker
One more thing. Please do not tell Ryan I am sleeping in the dome. He will bring a camp bed and a lecture. #sp: speaker
* Your secret's safe.
    ~ toldRyan = false
    Thank you. Goodnight. #sp: speaker
* Ryan should know. He's worried.
    ~ toldRyan = true
    You are as bad as he is. #sp: speaker
    ...Fine. Tell him. Tell him the camp bed should be the green one. #sp: speaker
    Lisa's sleeping at the observatory. She says: the green camp bed. #chat: ryan #sp: mc
    I KNEW IT \U0001F624 Green one. On it. Lecture pending #chat: ryan #sp: speaker
    Don't lecture. Bring soup. #chat: ryan #sp: mc
    Soup AND lecture \U0001F963 #chat: ryan #sp: speaker
-
-> root4

// Thursday morning on the hill: the broken gear.
= root4
# chat: lisa
Thursday #dayskip: Thursday_810 #prog: save #sp: pause
Good morning. I have a problem, and it is made of brass. #sp: speaker
{toldRyan} Ryan arrived at six with the green camp bed, soup, and a lecture. All three were warm. #sp: speaker
{not toldRyan} I slept under the telescope again. The floor is 1902 oak. It has opinions. #sp: speaker
route2_2 #ph: speaker
The dome turns on a motor. The motor turns a gear. The gear has lost three teeth. #sp: speaker
Without it the slot in the roof can only be cranked round by hand: one degree a minute, if you are strong. #sp: speaker
On Friday the comet moves across the slot faster than that. #sp: speaker
There is a model shop in Pemberton that might have the gear. Forty minutes each way. #sp: speaker
Or you could sit with me and check my sums. I need someone to find my mistakes before Friday does. #sp: speaker
* I'll drive to Pemberton for the gear.
    ~ fixedMotor = true
    Thank you. It is a 48-tooth brass spur gear, module 1.5. Write that down. #sp: speaker
    48 teeth, module 1.5. I'll send you a picture when I have it. #sp: mc
    The shop is called Tiny Engines. The owner is called Mr Pell. He will try to sell you a train set. Be strong. #sp: speaker
    How do you know he'll try? #sp: mc
    He sold Ryan one last Christmas. Ryan is thirty-one. #sp: speaker
* I'll check the sums with you.
    ~ fixedMotor = false
    Good. Bring a pencil. I do not trust anything that cannot be rubbed out. #sp: speaker
    We will crank the dome by hand on Friday. I am stronger than I look. #sp: speaker
    Page one is the orbit. Page two is the light curve. Page three is me being anxious in columns. #sp: speaker
    What if I find a mistake? #sp: mc
    Then you will have saved me from being wrong in public. That is the kindest thing one person can do for another. #sp: speaker
- Alex, Halcyon's surveyor, will be here today with his clipboard. Ignore him. I do. #sp: speaker
Alex? #sp: mc
We shared a lab for two years. Then he went to measure hotels. I do not wish to discuss it. #sp: speaker
Before you go. May I ask you something? #sp: speaker
Why are you doing this? Ryan asked you. You could have said no. #sp: speaker
* Because you asked for a witness. I want to see it.
    That is a good reason. It is Edith's reason too, I think. #sp: speaker
* Why does it matter so much to you?
    ~ heardJune = true
    My grandmother, June, taught me the constellations off a tea towel. She could not see the real sky from her flat. #sp: speaker
    She brought me up this hill when I was nine. She said: somebody has to keep looking, or the sky gets lonely. #sp: speaker
    She died in March. The sale was announced in April. I am not being sentimental. I am being thorough. #sp: speaker
- Thank you. That was all. #sp: speaker
~ Alex = true
-> root5

// Thursday lunchtime: a stranger who knows the hill.
= root5
# chat: alex
A few hours later #contact: Alex_1 #sp: pause #timeskip: 230
hi. ok so you don't know me. I'm Alex #sp: speaker
I was Lisa's lab partner (two years, one broken spectrometer, long story) #sp: speaker
I saw your car up at the observatory this morning. I'm up there a lot this week. for work #sp: speaker
What kind of work? #sp: mc
ok so. I'm the surveyor for Halcyon. the hotel people #sp: speaker
route2A_2 #ph: speaker
(I didn't pick the font) #sp: speaker
(I did pick the car. the car is good) #sp: speaker
{fixedMotor} You went quiet. Is the model shop closed? #chat: lisa #sp: speaker
{not fixedMotor} You went quiet in the middle of a square root. #chat: lisa #sp: speaker
Talking to someone. Back in a minute. #chat: lisa #sp: mc
is she alright? she won't answer me. she hasn't since I took the job #chat: alex #sp: speaker
what is she doing up there. honestly. I need to know before my boss does #sp: speaker
* She found a comet. It comes back on Friday night.
    ~ toldAlex = true
    a comet. of course she did #sp: speaker
    ok so that's amazing. and also my boss is going to hate it #sp: speaker
    I won't tell him. (I'm a terrible liar. I'll try very hard) #sp: speaker
* That's for Lisa to tell you.
    ~ toldAlex = false
    fair. that's fair #sp: speaker
    she always said I asked the right questions to the wrong people #sp: speaker
- can I ask you something #sp: speaker
does she hate me #sp: speaker
* Why did you take the job, Alex?
    ok so. the lab closed. I had rent. they needed someone who knew old buildings #sp: speaker
    I told myself I'd make sure they kept the telescope. "a feature". I know #sp: speaker
* I don't think Lisa hates anyone. She's busy.
    that's worse honestly. she used to be busy WITH me #sp: speaker
    we measured the sky together for two years. then I measured a hotel #sp: speaker
- if she needs anything from the hill this week. anything. text me #sp: speaker
don't tell her I said that. she'd rather freeze #sp: speaker
-> root6

// Thursday afternoon: Ryan between call-outs.
= root6
# chat: ryan
Afternoon #sp: pause #timeskip: 150
Quiet shift \U0001F692 Meaning I've polished the engine twice. How's the professor? #sp: speaker
Busy. Also: Alex texted me. #sp: mc
ALEX?? Hotel Alex?? Lab Alex?? \U0001F633 #sp: speaker
He's the same Alex. He means well, I think. #sp: mc
He cried at her graduation. Louder than me. I'll allow it \U0001F624 #sp: speaker
{fixedMotor} Guess what I found in Pemberton. #sp: mc
{fixedMotor} route2A_1 #ph: mc
{fixedMotor} Is that... a tiny brass wheel? Are you two building a clock? \U0001F570 #sp: speaker
{fixedMotor} It's for the dome. 48 teeth. Lisa nearly smiled. #sp: mc
{not fixedMotor} We've filled four pages with numbers. She found my mistakes. All six of them. #sp: mc
{not fixedMotor} That's how she says I love you \U0001F602 #sp: speaker
{toldRyan} -> root6known
Real talk though. Is she sleeping up there? Her flat's been dark all week #sp: speaker
* She is. In the dome. She asked me not to say.
    ~ toldRyan = true
    Thank you for saying \U0001F64F #sp: speaker
    I'll bring the green camp bed tomorrow. And I'm coming up for the big night. Try and stop me #sp: speaker
* She's fine. She's busy.
    ~ toldRyan = false
    "She's fine" \U0001F643 You sound like her #sp: speaker
    Okay. I'm working Friday night anyway. Text me if she isn't fine #sp: speaker
-
-> root7

= root6known
# chat: ryan
I've swapped my Friday shift. I'm coming up for the big night whether she likes it or not \U0001F4AA #sp: speaker
You'll be useful. The dome might need cranking. #sp: mc
Cranking is my middle name. It's not. It's Derek. Don't tell anyone #sp: speaker
-> root7

// Thursday night: the sky, the forecast, and a warning.
= root7
# chat: lisa
Evening #sp: pause #timeskip: 270
{fixedMotor} The gear fits. The motor turns. The dome went round once, and I sat on the floor for a while. #sp: speaker
{not fixedMotor} I cranked the dome a quarter turn to practise. My arms have filed a complaint. #sp: speaker
I need a favour. Go outside and photograph the sky to the west. Your side of the hill sees the weather first. #sp: speaker
A few minutes later #sp: pause #timeskip: 4
route2A_0 #ph: photo
Cirrus ahead of a front. Thin now, thicker by tomorrow. #sp: speaker
Here is the forecast model for Friday night. #sp: speaker
route2A_3 #ph: speaker
The front reaches the hill between 23:30 and midnight. Our seven minutes are at 23:40. #sp: speaker
So it will be close. #sp: mc
It will be close. #sp: speaker
{toldAlex} ok so my boss just asked me what's happening on friday night. out of nowhere #chat: alex #sp: speaker
{toldAlex} I said "nothing". I said it like a person who knows about a comet #chat: alex #sp: speaker
{toldAlex} What did he say? #chat: alex #sp: mc
{toldAlex} he said "good". he never says good #chat: alex #sp: speaker
{not toldAlex} is she eating? you don't have to answer. just. is she eating #chat: alex #sp: speaker
{not toldAlex} Soup. Ryan's. #chat: alex #sp: mc
{not toldAlex} ok. good. his soup is terrible. she'll live #chat: alex #sp: speaker
Sorry, Alex. What does the front mean for Friday? #chat: lisa #sp: mc
{toldAlex} Alex texted me tonight, for the first time since he took that job. It said only: "be careful tomorrow". #sp: speaker
{toldAlex} Alex does not know about Friday. Unless somebody told him. #sp: speaker
{toldAlex} I told him. I'm sorry. He asked if you were okay. #sp: mc
{toldAlex} Then we will find out tomorrow what Alex is. #sp: speaker
{not toldAlex} The weather is the only enemy I have left. I find that restful. #sp: speaker
{heardJune} I told June's tea towel about Friday. It is pinned over the desk. I do not feel silly. I feel slightly silly. #sp: speaker
Are you going to sleep tonight? #sp: mc
Eventually. I have a front to watch. Do you want to watch it with me? From your window. It is slow, but it is honest. #sp: speaker
* Go on then. Tell me what to look for.
    The stars in the west going out one by one, from the bottom up. That is the cloud. #sp: speaker
    Three gone. Four. There. The fifth is fighting. #sp: speaker
    You're rooting for a star. #sp: mc
    I am always rooting for a star. #sp: speaker
* I'm going to sleep. You should too.
    Sensible. Ryan would approve. Do not tell him I said he would approve. #sp: speaker
-
Bring a coat tomorrow. And a flask. It is colder on the hill than anyone believes. #sp: speaker
Goodnight. Twenty-eight hours. #sp: speaker
-> root8

// Friday evening: the gate.
= root8
# chat: lisa
Friday #dayskip: Friday_1800 #prog: save #sp: pause
Big night!!! \U0001F320 Chili is ON. Thermos is ON. Nerves are ON #chat: ryan #sp: speaker
{toldRyan} I'll be up at nine. I've told the captain it's a family emergency. It is. A cosmic one #chat: ryan #sp: speaker
{not toldRyan} Working tonight but my phone's on. Send me the comet. Or a blurry dot. I'll frame either #chat: ryan #sp: speaker
Will do. #chat: ryan #sp: mc
{toldAlex} Come quickly. Two men from Halcyon came at five and put a new chain and padlock on the gate. #sp: speaker
{toldAlex} "Insurance, from tonight." They knew. Someone told them what tonight is. #sp: speaker
{toldAlex} route2D_0 #ph: speaker
{toldAlex} -> root8gate
Ryan is bringing chili. He has texted me nine times about the chili. #sp: speaker
{fixedMotor} The motor has turned the dome four times today. I made it do it again to be sure. #sp: speaker
{not fixedMotor} I have practised the crank. Eleven degrees in ten minutes, with a rest. I need twenty. #sp: speaker
I have opened the dome. The slot faces west. I keep checking the clock as if it might change its mind. #sp: speaker
The plates are loaded. The camera is on the eyepiece. The flask is full. I have labelled the flask. #sp: speaker
What does the label say? #sp: mc
"Flask". I panicked. #sp: speaker
{believed} I keep thinking about Edith Carrow, and about the first person who believed me. #sp: speaker
I'm on my way with coffee and a coat. #sp: mc
Good. But do not come into the dome. I need you on the ridge path, with your phone. #sp: speaker
From there you see the west before I can. Text me what the front is doing, and I will not have to take my eye off the eyepiece. #sp: speaker
Lookout duty. Understood. #sp: mc
-> root9

= root8gate
# chat: lisa
I am inside. You are outside. The fence is two metres and has spikes on it. #sp: speaker
* I'm calling Alex. He owes us a key.
    ~ alexKey = true
    Call him. I cannot. #sp: speaker
    -> root8alex
* I'll climb the fence.
    -> badend1

= root8alex
# chat: alex
ok so I know. I know. I said one thing to my boss. ONE. I said "interesting sky this week" #sp: speaker
he's not stupid. he sent the lads with a padlock #sp: speaker
Alex. The key. #sp: mc
she's not answering me. is she okay? is she cold? she never wears a coat #sp: speaker
She's inside. She's fine. She's furious. #sp: mc
good. furious means she's fine #sp: speaker
I have the spare. I'm in the car. I'm already in the car #sp: speaker
Twenty minutes later #sp: pause #timeskip: 20
here. I'm at the gate. tell her to come down. I want to give it to her myself #sp: speaker
She's coming. #sp: mc
she took it. she said "thank you, Alex". in full. with my name #sp: speaker
she also said you're to go up the ridge path and watch the west. lookout duty apparently #sp: speaker
-> root9

// Friday night: the seven minutes.
= root9
# chat: ryan
Three hours later #sp: pause #timeskip: 190
{toldRyan} I'm at the gate with chili and a thermos the size of a fire hydrant \U0001F525 #sp: speaker
{toldRyan} route2_3 #ph: speaker
{toldRyan} Reheated. Still the best. Come up. #sp: mc
{not toldRyan} Quiet night at the station. How's the comet hunt? \U0001F52D #sp: speaker
{not toldRyan} Close. Clouds coming. #sp: mc
{not toldRyan} Fingers crossed x10 \U0001F91E #sp: speaker
{alexKey and toldRyan} Is that ALEX? Alex-Alex? He's holding the gate open like a butler \U0001F633 #chat: ryan #sp: speaker
{alexKey} he says I can stay if I'm useful. I'm holding a torch. I'm very useful #chat: alex #sp: speaker
The sky is still clear overhead. The front is a grey wall in the west with stars going out along its top. #chat: lisa #sp: speaker
-> root10

= root10
# chat: lisa
Friday, late #dayskip: Friday_2325 #sp: pause
Report, lookout. #sp: speaker
The stars are going out in the west. Bottom up, like you said. #sp: mc
How high? #sp: speaker
Two fingers above the ridge. Maybe three. #sp: mc
Three fingers is about five degrees. The cloud is at the ridge. Fifteen minutes to go. #sp: speaker
{alexKey} Alex is here. He hasn't said anything. He's holding the torch very steadily. #sp: speaker
~ ryanHere = toldRyan
{fixedMotor} -> root10turn
{toldRyan} -> root10crank
The slot is twenty degrees off. By hand that is twenty minutes. We have fourteen. #sp: speaker
* Call Ryan. He's ten minutes away.
    ~ ryanHere = true
    Call him. #sp: speaker
    Ryan, the dome. We need your arms. Now. #chat: ryan #sp: mc
    Say no more \U0001F692\U0001F4A8 #chat: ryan #sp: speaker
    Eight minutes later #chat: lisa #sp: pause #timeskip: 8
    He ran up the hill. He is cranking and singing. The slot is moving two degrees a minute. #sp: speaker
    A few minutes later #sp: pause #timeskip: 4
    -> root10first
* We'll crank it ourselves.
    -> badend2

= root10turn
# chat: lisa
Twelve minutes later #sp: pause #timeskip: 12
The motor turns the slot to 271 degrees. The gear does not slip. 48 teeth, module 1.5. #sp: speaker
-> root10first

= root10crank
# chat: lisa
Twelve minutes later #sp: pause #timeskip: 12
Ryan is turning the crank. He has not stopped talking. The slot is moving faster than I have ever seen it move. #sp: speaker
-> root10first

= root10first
# chat: lisa
23:40. #sp: speaker
It is there. #sp: speaker
It is there, low in the west, exactly where Edith circled it. Exactly. #sp: speaker
route2B_0 #ph: speaker
That's it? That's the comet? #sp: mc
That is the first light anyone has seen from it since 1911. #sp: speaker
It looks small. #sp: mc
It is small. It is a dirty snowball the size of a town, four hundred million kilometres away. #sp: speaker
It has been falling towards us since before my grandmother was born. It does not know we are here. I find that beautiful. #sp: speaker
The camera has taken nine plates. Ten. Eleven. #sp: speaker
Take a photograph of the dome. Please. From outside, with the slot open. I want to remember what it looked like working. #sp: speaker
route2B_1 #ph: photo
Thank you. #sp: speaker
It looks like a lighthouse. #sp: mc
It is the opposite of a lighthouse. It does not send light out. It lets it in. #sp: speaker
{ryanHere} Ryan is crying. He says it is the cold. It is not that cold. #sp: speaker
{not ryanHere} route2B_0 #chat: ryan #ph: mc
{not ryanHere} Is that it?? The dot?? Is the dot the comet?? \U0001F633\U0001F320 #chat: ryan #sp: speaker
{not ryanHere} The dot is the comet. #chat: ryan #sp: mc
{not ryanHere} Best dot I've ever seen. Tell her. Actually don't, she's working. Tell her later. Tell her now \U0001F62D #chat: ryan #sp: speaker
{not ryanHere} Ryan says it's the best dot he's ever seen. #chat: lisa #sp: mc
A few minutes later #sp: pause #timeskip: 4
23:47. The cloud has it now. #sp: speaker
It needs a name for the report. The discoverer's name goes on a comet. Edith never got one. #sp: speaker
* Call it Carrow. After Edith.
    ~ grandmother = false
    Comet Carrow-Marsh. Hers first. Mine second. That is the right order. #sp: speaker
* Name it after someone you love.
    ~ grandmother = true
    My grandmother taught me the constellations off a tea towel. Her name was June. #sp: speaker
    Comet Carrow-June. Edith first. Then June. #sp: speaker
-
-> goodend1

// The good end: Saturday morning.
= goodend1
# chat: lisa
Saturday #dayskip: Saturday_930 #sp: pause
I sent the plates and the report to the Minor Planet Center at 01:12. They wrote back at 06:00. #sp: speaker
It is real. It is ours. It is Edith's. #sp: speaker
route2B_2 #ph: speaker
{grandmother} Page one. "Carrow-June". Ryan has bought eleven copies. #sp: speaker
{not grandmother} Page one. "Carrow-Marsh". Ryan has bought eleven copies. #sp: speaker
The council has "paused the sale pending a review of the building's scientific value". #sp: speaker
Paused. Not stopped. #sp: mc
Paused is a word with a future in it. I will take paused. #sp: speaker
{heardJune} I put the tea towel in the frame with the first plate. June would have laughed at me. Then she would have hung it straight. #sp: speaker
{alexKey} Alex wrote the review. He has resigned from Halcyon. He says it was the best report he has ever written. #sp: speaker
route2B_3 #ph: speaker
Ryan made everyone stand in a line for that. He says it is the family photo now. You are in it. #sp: speaker
And this morning a woman wrote to the paper. Her name is Ruth Carrow. Edith was her great-grandmother. #sp: speaker
She is coming on Sunday to see the plate. She says the family always said Edith saw something and nobody believed her. #sp: speaker
Someone believed her. #sp: mc
{believed} Two people did. One of them called it incredible before there were any numbers. #sp: speaker
{not believed} Eventually. Even the people who called it a smudge. #sp: speaker
{ryanHere} Ryan is asleep on the dome floor under my coat. He snores in B flat. #sp: speaker
{not ryanHere} Ryan came straight from his shift and cried on the steps. Then he asked why nobody told him I was sleeping here. I told him it was a very long week. #sp: speaker
Lisa. That's amazing. #sp: mc
Yes! #sp: speaker
That is my first exclamation mark since 2016. Do not get used to it. #sp: speaker
Eleven copies of the paper, a framed plate and a sister who said "Yes!" \U0001F62D #chat: ryan #sp: speaker
Best week of my life and I scored an own goal in it #chat: ryan #sp: speaker
~ Ryan = true
Proud of you both \U0001F972\U0001F52D #chat: ryan #sp: speaker
{alexKey} she says thank you. she didn't say it to me, she said it near me. it counts #chat: alex #sp: speaker
{alexKey} ok so I have no job. I also have the best reference a surveyor has ever had. "found a comet, accidentally" #chat: alex #sp: speaker
{alexKey} Lisa says the lab might reopen if the dome stays. she says she needs a partner who asks the right questions #chat: alex #sp: speaker
{alexKey} to the right people this time #chat: alex #sp: speaker
First light #chat: lisa #sp: pause #prog: save #ending: 7
-> END

// The first bad end: over the fence.
= badend1
# chat: lisa
You are over. You are also, I am afraid, on camera. #sp: speaker
A torch is coming up the drive. It is not Alex. #sp: speaker
route2D_1 #ph: speaker
Twenty minutes later #sp: pause #timeskip: 20
They have taken my volunteer pass. They are walking me down to the gate. #sp: speaker
This is the hill from the wrong side of the railings. #sp: speaker
// The bad-end picture (lisa1).
badend_3 #ph: speaker
The slot is still open. It is pointing at exactly the right piece of sky. #sp: speaker
route2D_2 #ph: speaker
It will be up there at 23:40 whether anyone looks or not. I find that almost worse. #sp: speaker
Ryan, they threw Lisa off the hill. #chat: ryan #sp: mc
{toldRyan} I'm coming. I'm coming now. Don't let her sit in the cold \U0001F622 #chat: ryan #sp: speaker
{not toldRyan} Threw her OFF? Why was she ON it at night?? Why didn't anyone tell me?? #chat: ryan #sp: speaker
my boss saw the camera footage. he says I'm to have no contact with "the trespassers" #chat: alex #sp: speaker
I'm sorry. I should have been at that gate. I should have just come #sp: speaker
~ Alex = false
Alex deleted your number #contact: Alex_0 #sp: pause
Locked out #chat: lisa #sp: pause #prog: save #ending: 8
-> END

// The second bad end: the slot that would not turn in time.
= badend2
# chat: lisa
Then we crank. #sp: speaker
One degree. Two. My shoulders are on fire. #sp: speaker
You take the handle. I will read the angle. Three. #sp: speaker
A quarter of an hour later #sp: pause #timeskip: 15
23:44. Fourteen degrees. The cloud is on the ridge. #sp: speaker
Three minutes later #sp: pause #timeskip: 3
23:47. Seventeen. #sp: speaker
route2D_2 #ph: speaker
It set. The cloud came over the ridge, and then it set, and the slot was three degrees short. #sp: speaker
route2D_3 #ph: speaker
That is the page where I wrote FRIDAY in capitals, on Wednesday. #sp: speaker
Lisa, I'm so sorry. #sp: mc
Edith was right and nobody saw it. Now I am right and nobody saw it. #sp: speaker
I will go home tomorrow. I will sleep in a bed. Ryan will be pleased. #sp: speaker
She missed it. Three degrees. #chat: ryan #sp: mc
Oh no. Oh Lise \U0001F494 I'm coming up #chat: ryan #sp: speaker
Dawn #chat: lisa #sp: pause #timeskip: 330
I closed the slot myself at first light. It seemed important that somebody did. #sp: speaker
// The bad-end picture (lisa2).
badend_4 #ph: speaker
Ryan is sitting on the step with me. He has not said anything for an hour. That is the kindest thing he has ever done. #sp: speaker
Three degrees short #chat: lisa #sp: pause #prog: save #ending: 9
-> END
