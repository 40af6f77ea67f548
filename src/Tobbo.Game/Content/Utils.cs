using System.Security.Cryptography;
using System.Text;

namespace Tobbo.Game.Content;

public static class Utils
{
    /// <summary>The questions in one level of a lesson map.</summary>
    public static int GetMinimumQuestionPerSubtopic(string generalSubtopicID) => generalSubtopicID switch
    {
        "90.6" => 5,
        "34.7" => 6,
        _ => 4,
    };

    public static string Hash(string input) => Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(input)));
}
