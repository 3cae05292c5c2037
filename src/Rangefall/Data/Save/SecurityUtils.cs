/*
 * Turns the bytes of a stored file into ciphertext or back, with the key and the IV both derived
 * from the save title and the password, so reading needs the same two strings as writing.
 */
using System.Security.Cryptography;
using System.Text;
using Rangefall.Data.Config;
using Rangefall.Foundation;

namespace Rangefall.Data.Save;

/// <summary>The cipher of stored files, AES-256-CFB. It deters casual editing; it does not keep secrets.</summary>
public static class SecurityUtils
{
    private const int IvStart = 8;
    private const int BlockBytes = 16;
    private const int FeedbackBits = 128;

    public static byte[] Secure(bool encrypt, byte[] bytes, string password)
    {
        var digits = MyUtils.Md5Sum(GameSettings.GameSettingInfo.SaveTitle + password).ToUpperInvariant();
        var key = Encoding.UTF8.GetBytes(digits);
        // The IV is bytes 8 to 23 of the key, so nothing besides the ciphertext has to be stored.
        var iv = key.AsSpan(IvStart, BlockBytes);

        using var aes = Aes.Create();
        aes.Key = key;
        // Both directions must name the same padding and feedback size, because .NET's own default
        // feedback is 8 bits.
        return encrypt
            ? aes.EncryptCfb(bytes, iv, PaddingMode.PKCS7, FeedbackBits)
            : aes.DecryptCfb(bytes, iv, PaddingMode.PKCS7, FeedbackBits);
    }
}
