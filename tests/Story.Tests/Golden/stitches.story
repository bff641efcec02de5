// Diverts: top content, stitches, and a stitch of the current knot found before a knot of the same name.
// play:
// play: --knot other
// play: --knot stitches.back
== stitches ==
Top of stitches.
-> first

= first
In stitches.first.
-> other

= other
In stitches.other, which shares its name with a knot.
-> other.deep

= back
Back in stitches.back.
-> END

=== other ===
= deep
In other.deep.
-> plain

==plain
= start
A knot without top content starts at its first stitch.
-> stitches.back
