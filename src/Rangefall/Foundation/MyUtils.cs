using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Rangefall.Foundation;

/// <summary>Small helpers that the whole game shares: chance, digests, delays, percentages and the screen.</summary>
public static partial class MyUtils
{
    /// <summary>The most characters of a nickname on the boards.</summary>
    public const int NameMaxLength = 12;

    private const float SmallestFactor = 0.01f;

    /// <summary>The MD5 of the text's UTF-8, as 32 lower-case hexadecimal digits.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "The save's format and the transfer service prescribe it.")]
    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>A routine that waits and then calls back. A pause holds it, unless it waits in real time.</summary>
    public static IEnumerator<Wait> DelayTask(float time, Action? callback, bool isRealTime)
    {
        yield return isRealTime ? Wait.RealSeconds(time) : Wait.Seconds(time);
        callback?.Invoke();
    }

    public static Routine InvokeRealTimeCoroutine(Component owner, Action action, float seconds) =>
        owner.StartRoutine(DelayTask(seconds, action, isRealTime: true));

    /// <summary>The factor that takes off that many percent. It never reaches zero.</summary>
    public static float GetDecreasePercent(int percent) => percent < 100 ? (100 - percent) / 100f : SmallestFactor;

    public static float GetIncreasePercent(int percent) => (100 + percent) / 100f;

    public static AudioClip? LoadClip(string? name) =>
        string.IsNullOrEmpty(name) ? null : ResourceCache.Load<AudioClip>("Sound/" + name);

    public static void DestroyChild(Node parent)
    {
        for (var i = parent.Children.Count - 1; i >= 0; i--)
        {
            parent.Children[i].DestroyNow();
        }
    }

    public static void SetLayerWithChildren(Node? node, Layer layer)
    {
        foreach (var each in node?.SelfAndDescendants() ?? [])
        {
            each.Layer = layer;
        }
    }
}
