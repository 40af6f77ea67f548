using Tobbo.Game.Framework.VonuCore;
using Tobbo.Workshop.Playing;
using Utils = Tobbo.Game.Framework.VonuCore.Utils;

namespace Tobbo.Game.Tests.Framework;

public sealed class ImageCacheTests : IDisposable
{
    private const string Name = "picture", Failed = "failed";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly PromotionServer server = new();
    private readonly Player player;
    private readonly string address;

    public ImageCacheTests()
    {
        server.Game("pond");
        address = server.Address + "/pond/banner";
        player = new Player(new() { DataFolder = folder.FullName });
    }

    /// <summary>
    /// Asks the running game for the path, so the player must exist first.
    /// </summary>
    private static string FilePath => FileManager.instance.CreateTexturePathFromName(Name);

    public void Dispose()
    {
        player.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void APictureIsDownloadedOnceAndLoadsOfflineAfterARestart()
    {
        Assert.Equal([Name, Name], [Fetch(), Fetch()]);
        Assert.Single(server.Asked);

        // The server is disposed of again in Dispose, so it must bear a second call.
        server.Dispose();
        player.Restart();
        Assert.Equal(Name, Fetch());
        Assert.Equal(new Vector2(830, 300), FileManager.instance.GetSprite(Name)!.Size);
    }

    [Fact]
    public void ADecodedPictureIsKeptUntilMemoryRunsLow()
    {
        Fetch();
        FileManager.instance.TryLoadTexture(Name, out var first);
        FileManager.instance.TryLoadTexture(Name, out var second);
        player.Send(new InputEvent.LowMemory());
        Assert.True(FileManager.instance.TryLoadTexture(Name, out var third));
        // Two loads give the same object; after the low-memory signal the picture is decoded anew
        // from its file.
        Assert.Equal((true, false), (first == second, first == third));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(900)]
    public void APictureWhoseFileWasCutShortIsFetchedAgain(int bytesLeft)
    {
        Fetch();
        var whole = File.ReadAllBytes(FilePath);
        File.WriteAllBytes(FilePath, whole[..bytesLeft]);
        Assert.Equal(Name, Fetch());
        // The missing bytes can come only from the server, so a whole file proves a new download.
        Assert.Equal(whole, File.ReadAllBytes(FilePath));
    }

    [Fact]
    public void AFailedSaveOrAReplyThatIsNoPictureIsReportedAndTriedAgain()
    {
        player.ExpectedErrors.Add(Name);
        // A directory in the file's place makes the save fail although the download succeeds.
        Directory.CreateDirectory(FilePath);
        Assert.Equal(Failed, Fetch());
        Directory.Delete(FilePath);

        var picture = server.Files["/pond/banner"];
        server.Files["/pond/banner"] = "<html>"u8.ToArray();
        Assert.Equal(Failed, Fetch());
        // The rejected reply must leave no file, or later fetches would find it.
        Assert.Empty(FileManager.instance.GetFilesList());

        // Small on the wire, but larger once unpacked than any banner needs.
        using (var huge = new SkiaSharp.SKBitmap(2100, 2100))
        {
            server.Files["/pond/banner"] = huge.Encode(SkiaSharp.SKEncodedImageFormat.Png, 0).ToArray();
        }
        Assert.Equal(Failed, Fetch());

        server.Files["/pond/banner"] = picture;
        // Earlier failures must not be remembered: the same name and address work once the reply
        // is good.
        Assert.Equal(Name, Fetch());
    }

    private string Fetch()
    {
        List<string> outcomes = [];
        var routine = FileManager.instance.Run(Utils.DownloadOrLoadTexture(Name, address, outcomes.Add, () => outcomes.Add(Failed)));
        player.WaitUntil(() => routine.IsDone, "the picture");
        // Fails if both callbacks ran, if one ran twice or if neither did.
        return Assert.Single(outcomes);
    }
}
