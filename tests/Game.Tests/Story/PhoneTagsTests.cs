/*
 * Holds the mappings of PhoneTags together: each bubble kind to its log marker, its word and its
 * speaker id, and back again. A kind changed in one mapping alone fails here.
 */
using ChatPhone.Game.History;
using ChatPhone.Game.Story;

namespace ChatPhone.Game.Tests.Story;

public class PhoneTagsTests
{
    [Theory]
    [InlineData(BubbleKind.PlayerMessage, "#sp:mc", "mc", false, 0)]
    [InlineData(BubbleKind.OtherMessage, "#sp:speaker", "speaker", false, 1)]
    [InlineData(BubbleKind.TimePassed, "#sp:pause", "pause", false, 2)]
    [InlineData(BubbleKind.PlayerPhoto, "#ph:mc", "photo-mc", true, 0)]
    [InlineData(BubbleKind.OtherPhoto, "#ph:speaker", "photo-speaker", true, 1)]
    public void EachBubbleKindHasOneMarkerOneWordAndOneSpeakerId(BubbleKind kind, string marker, string word, bool photo, int speakerId)
    {
        Assert.Equal(marker, PhoneTags.Marker(kind));
        Assert.Equal(word, PhoneTags.Word(kind));
        // An id needs the photo flag beside it: 0 is PlayerMessage without it and PlayerPhoto with
        // it.
        Assert.Equal(kind, PhoneTags.KindOfSpeaker(photo, speakerId));
        // Reading the marker back through ChatLogLine ties what is written to what the log reader
        // accepts.
        Assert.Equal(kind, ChatLogLine.Read("text" + marker)!.Value.Bubble);
        Assert.Equal(photo, PhoneTags.IsPhoto(kind));
    }

    [Theory]
    [InlineData("sp", "photo")]
    [InlineData("ph", "pause")]
    [InlineData("xx", "mc")]
    [InlineData("sp", "MC")]
    public void MarkersNamingNoBubbleGiveNone(string kind, string speaker)
    {
        // Kind and speaker must fit each other, and case counts: mc is known, MC is not.
        Assert.Null(PhoneTags.KindOfLogged(kind, speaker));
    }

    [Fact]
    public void SpeakerIdsOutsideTheirRangeGiveNone()
    {
        // Messages use ids 0 to 2 and photos 0 to 1, so 3 and 2 are the first ids past each range.
        Assert.Null(PhoneTags.KindOfSpeaker(photo: false, 3));
        Assert.Null(PhoneTags.KindOfSpeaker(photo: true, 2));
        Assert.Null(PhoneTags.KindOfSpeaker(photo: false, -1));
    }
}
