namespace Lexmoor.Game.Tests;

public sealed class PictureTests
{
    [Fact]
    public void Every_shipped_picture_can_be_read()
    {
        var files = Directory.GetFiles(Repository.ResourcesPath, "*.svg", SearchOption.AllDirectories);

        Assert.NotEmpty(files);
        Assert.All(files, file => SvgReader.Read(File.ReadAllBytes(file)).Dispose());
    }
}
