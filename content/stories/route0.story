// route0: the tutorial. Iris from PhoneLink shows a new player around the phone,
// one feature per stitch, and hands over to route1 at the end.

# chats: operator

// The operator entry must stay listed when the phone restarts mid-tutorial.
VAR OperatorContact = true
// Jack is shown for a moment as a preview of route1, then tucked away again.
VAR Jack = false
// The practice choice; the goodbye remembers it.
VAR coffee = false

== route0 ==

= welcome
# chat: operator
Hi there, and welcome to PhoneLink! #tutorial: setup #contact: clear #contact: OperatorContact_1 #sp: speaker
I'm Iris. I set up new phones, and yours is as fresh as they come: I've wiped it clean, so we start from zero. #sp: speaker
First things first, a little welcome card from all of us here. #sp: speaker
route0_0 #ph: speaker
Every picture you get or send ends up in your Gallery, so you can look at it again whenever you like. #sp: speaker
-> talking

= talking
# chat: operator
Now let's talk. When it's your turn, your message is already waiting in the box at the bottom. Just press send. #sp: speaker
Hi Iris! Nice to meet you. #sp: mc
Nice to meet you too! See? That's all there is to it. #sp: speaker
My messages arrive on this side. While I'm typing you'll see the little dots. #sp: speaker
If you read faster than I type, the chat's skip button will hurry me along. I won't be offended. Much. #sp: speaker
-> choosing

= choosing
# chat: operator
Sometimes you'll get two replies to pick from instead. Pick one and the conversation goes that way. #sp: speaker
Let's practise on something that really matters. Coffee or tea? #sp: speaker
* Coffee. Always coffee.
    ~ coffee = true
    A person of taste! Here's my latest one. #sp: speaker
    route0_1 #ph: speaker
    Second cup. Don't judge. #sp: speaker
* Tea, please.
    ~ coffee = false
    Tea! Calm and civilised. I'm a coffee person myself, so don't tell my mug. #sp: speaker
    route0_1 #ph: speaker
    There it is. My most loyal friend. #sp: speaker
- Whatever you pick shows up as your own message, and people remember what you said. Choose what you'd really say. #sp: speaker
-> waiting

= waiting
# chat: operator
Next: time. Not everything happens at once. I'll show you. Back in ten minutes! #sp: speaker
Ten minutes later #sp: pause #timeskip: 10
And I'm back. That little marker means time has passed, and the clock up in the corner has moved on too. #sp: speaker
Sometimes a whole night goes by. Then your phone locks, the clock spins forward and the lock screen tells you what day it is. Unlock it if you can't wait. #sp: speaker
-> photos

= photos
# chat: operator
Photos next. The pictures from your old phone came over with your number. Would you send me one? #sp: speaker
When it's your turn to send a photo, it waits in the box just like a message. Same send button. #sp: speaker
route0_4 #ph: mc
Oh, a sunset over the sea! That's gorgeous. Where was that? #sp: speaker
Last summer. I'd go back tomorrow. #sp: mc
-> camera

= camera
# chat: operator
Sometimes someone asks for a picture you haven't taken yet. Then you take it yourself. #sp: speaker
When the camera button in the chat lights up, tap it, point, and press the shutter. Your shot lands in the box, ready to send. #sp: speaker
Go on, show me what's outside your window! #sp: speaker
route0_2 #ph: photo
The city at dusk! You've got a good eye. #sp: speaker
-> contacts

= contacts
# chat: operator
Last thing: your contacts. People show up in your list when they get your number, and sometimes they go again. #sp: speaker
Here's a sneak preview. Somebody is about to get your number, very soon. #sp: speaker
~ Jack = true
Meet Jack! If you peek at your list, there he is. #sp: speaker #contact: Jack_1
Don't text him yet, he doesn't know about you. #sp: speaker
~ Jack = false
I'll tuck him away until it's his turn. Gone again, see? #sp: speaker #contact: Jack_0
-> goodbye

= goodbye
# chat: operator
And that's everything! You're all set up. #sp: speaker
I'll step out of your list now. The first of your friends is about to find you. #sp: speaker
{coffee} Go grab that coffee. You'll want it. #sp: speaker
{not coffee} Go put the kettle on. You'll want it. #sp: speaker
Thanks, Iris! #sp: mc
Any time. Welcome to PhoneLink! #sp: speaker
// The line with the hand-over is never shown: loading route1 resets this chat window.
PhoneLink setup complete #sp: pause #tutorial: finish
-> END
