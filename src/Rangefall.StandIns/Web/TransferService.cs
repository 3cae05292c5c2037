using System.Security.Cryptography;
using System.Text;
using Rangefall.Services.Transfer;

namespace Rangefall.StandIns.Web;

/// <summary>The local transfer service. A code is 60 random bits, of which only a hash is kept.</summary>
internal sealed class TransferService(ServiceStore store)
{
    // Without I, O, 0 and 1, which are mistaken for each other.
    private const string Alphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    private const int Groups = 3;
    private const int GroupLength = 4;
    private const int UnknownCode = 1;

    public TransferOldResultContext Upload(Fields fields)
    {
        var code = string.Join(
            '-', Enumerable.Range(0, Groups).Select(_ => RandomNumberGenerator.GetString(Alphabet, GroupLength)));
        store.Run(
            "INSERT INTO transfers VALUES ($1, $2, $3, $4, $5, $6)",
            HashOf(code), fields["content"], fields["md5"], fields.Number("version"), fields["device_info"],
            fields["user_info"]);
        return new TransferOldResultContext { TransferCode = code };
    }

    public TransferContext Download(Fields fields) => store.Run(
        "SELECT content, md5, version, device_info, user_info FROM transfers WHERE code_hash = $1",
        HashOf(fields["transfer_code"])) is [[string content, string md5, long version, string device, string user]]
        ? new() { Content = content, Md5 = md5, Version = (int)version, DeviceInfo = device, UserInfo = user }
        : new() { Code = UnknownCode };

    /// <summary>Neither the case nor the dashes of a typed code matter.</summary>
    private static string HashOf(string code)
    {
        var letters = string.Concat(code.Where(char.IsLetterOrDigit)).ToUpperInvariant();
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(letters)));
    }
}
