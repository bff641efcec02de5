// Basics: comments, top content, text lines, tags and the leading backslash.
// play:
== basics ==
Hello there.
  Indented text keeps its trailing spaces.   
A line with tags #sp: speaker #  mood : happy  
An empty tag is dropped # # sp: mc #
// A comment between lines is not a line.

#first: tag
# second: tag #third
A line with attached tags #own
\// not a comment
\== not a knot
\= not a stitch
\* not a choice
\- 5 degrees outside
\~ not an assignment
\{ not a condition }
\# hash makes the text empty
\\ one backslash stays
Backslashes \u0041 stay as written \U0001F600
-> END
