// Bodies that end without a divert go on after their group: at its gather, or
// out through the enclosing body; with no gather anywhere the story ends.
// play: --choose 0,0
// play: --choose 0,1
// play: --knot ends --choose 0
== fallthrough ==
* Outer A
    ** Inner A1
        Inner body.
        -> ends
    ** Inner A2
* Outer B
    Outer B body.
- Outer gather.
-> END

== ends ==
Before the group.
* Only choice
    The body ends and no gather follows the group, so the story ends.
