// Choices: groups, echoes with the choice's tags, bodies, gathers and nesting.
// play: --choose 0,1
// play: --choose 1,0,2
// play: --choose 1,1,0
// play: --choose 1,1,1,0
// play: --choose 1,1,2
== choices ==
Pick a drink. #sp: speaker
* Tea #sp: mc #drink: tea
    Tea it is.
* Coffee #sp: mc
    Coffee, then.
    * * Black
        Strong.
    * * With milk
        Mild.
        *** Sugar too
            Sweet.
        *** No sugar
        *** Honey
            -> honey
        ---  Stirred.
    -- Poured.
- Drinks are served. #sp: speaker
* Leave
    -> END
* Stay
- Still here.
-> END

= honey
Honey leads to a stitch of its own.
-> END
