/*
 * Pins down the small helpers the game content leans on: address checks, stored records, text
 * conversions, shuffling and subtopic look-ups. Most cases state an exact result; the shuffle is
 * judged by counting.
 */
using Tobbo.Game.Content.Utilities;

namespace Tobbo.Game.Tests.Content;

public sealed class UtilityTests : ContentTest
{
    [Theory]
    [InlineData("ada.l-b@school.example.org", true)]
    [InlineData("a@10.0.0.255", true)]
    [InlineData("1@school.org", false)]
    [InlineData("ada@10.0.0.300", false)]
    [InlineData("ada@s.org", false)]
    [InlineData("ada+x@school.org", false)]
    [InlineData("ada@school.org\n", false)]
    [InlineData("ada@aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa!", false)]
    public void EmailAddressesAreJudged(string address, bool valid) => Assert.Equal(valid, address.IsValidEmail());

    [Fact]
    public void AStoredRecordComesBackAndCannotLeaveTheDataFolder()
    {
        StorageHandler.SaveData(new ServerImage { size = "(1024,768)" }, "picture");
        Assert.Equal((1024, 768), StorageHandler.LoadData<ServerImage>("picture")!.Size);
        Assert.Null(StorageHandler.LoadData<ServerImage>("absent"));
        // A backslash is refused even where the system does not treat it as a separator.
        Assert.All(["..", "a/b", @"a\b"], name => Assert.Throws<ArgumentException>(() => StorageHandler.SaveData(new PieceRef(), name)));
    }

    [Fact]
    public void TextConversionsGiveTheKnownResults()
    {
        // A fixed expected text means that the same key and input must encrypt alike each time.
        Assert.Equal("D8ezIlD310RQUlJl4NX1ve==", AesOperation.EncryptString("0123456789abcdef", "Tobbo"));
        Assert.Equal("Tobbo", AesOperation.DecryptString("0123456789abcdef", "D8ezIlD310RQUlJl4NX1ve=="));
        Assert.Equal("A9993E364706816ABA3E25717850C26C9CD0D89D", Utils.Hash("abc"));
        // The Hebrew letter and the tab go; the plain space stays because it was asked for.
        Assert.Equal("ab 1", "aשb \t1".GetAlphanumeric(space: true));
        Assert.Equal("{collectibleID=3,pieceID=1}", ToDictionaryExtension.ToDictionary(new PieceRef(3, 1)).MyToString());
    }

    [Fact]
    public void AShuffleReachesEveryOrderAlike()
    {
        var orders = Enumerable.Range(0, 60_000).CountBy(_ =>
        {
            int[] cards = [1, 2, 3];
            ListExtension.Shuffle(cards);
            return string.Concat(cards);
        }).ToList();
        Assert.Equal(6, orders.Count);
        // Six orders share 60,000 shuffles, about 10,000 each. Swapping each card with any of the
        // three would give some orders 4/27 and others 5/27, about 8,900 and 11,100, both out of
        // range.
        Assert.All(orders, order => Assert.InRange(order.Value, 9500, 10_500));
    }

    [Fact]
    public void LookUpsTellAnUnknownCodeFromAMalformedOneAndSurviveAMissingGrade()
    {
        DataManager.instance.LoadGameData(Grade.Kindergarten);
        Assert.Equal(["Cannot load game data!"], TakeErrors());

        // The failed load leaves the earlier data usable. The ID is the second part, 10, and the
        // third part does not matter.
        Assert.Equal(10, Subtopic.GetSubtopic("8.10.7")!.ID);
        Assert.All(["", "8.99", "99.1"], code => Assert.Null(Subtopic.GetSubtopic(code)));
        Assert.All(["8", "a.b"], code => Assert.Throws<FormatException>(() => Subtopic.GetSubtopic(code)));
    }
}
