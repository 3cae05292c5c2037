namespace Rangefall.Services.Share;

/// <summary>The host's way to pass a file on. It never says what the player did with it.</summary>
public interface IShareSheet
{
    void Share(string subject, string text, string filePath, string mediaType);
}
