/*
 * Checks the display name rules at two levels. The theory calls DisplayNames.Problem directly and
 * needs no backend, while the fact renames players through cloud functions to test when a name
 * counts as taken. xUnit shares one BackendFixture among the tests of the class, so the fact
 * creates its own players and a random name.
 */
using LocalBackend.Accounts;

namespace LocalBackend.Tests;

public sealed class DisplayNameTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    /// <summary>
    /// The second value is a fragment that the reported problem must contain, and null means the
    /// name is accepted. One plain space inside a name passes, but a leading space or a no-break
    /// space is reported under "blanks".
    /// </summary>
    public static TheoryData<string, string?> Names => new()
    {
        { "BobOriginal", null },
        { "Bob Original", null },
        { "Ñandú Pérez", null },
        { "Иван Петров", null },
        { "東京Driver", null },
        { "Bob\u200BOriginal", "invisible" },      // zero-width space
        { "\u202EBobOriginal", "invisible" },      // right-to-left override
        { "Bob\u0007Original", "invisible" },
        { "B\u043EbOriginal", "mixes" },           // Cyrillic o among Latin letters
        { "B\u03BFbOriginal", "mixes" },           // Greek omicron
        { "BobOriginal\u3164\u3164\u3164", "blanks" },
        { "\u3164\u3164\u3164", "empty" },
        { "\u115F\u1160\uFFA0\u2800", "empty" },
        { "Bob\u2800Original", "blanks" },
        { " BobOriginal", "blanks" },
        { "Bob\u00A0Original", "blanks" },        // no-break space
        { "Bob\u202FOriginal", "blanks" },        // narrow no-break space
        { "Bob\u3000Original", "blanks" },        // ideographic space
        { "Pla\u0307yer Bob", "combining" },      // a dot above drawn over the a
        { "Bob\u20DDOriginal", "combining" },     // an enclosing circle
        { "Bobi\u0301", "combining" },
        { "Bob\u2066Original\u2069", "U+2066" },
        { "Bo", "characters" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_is_refused_for_what_makes_it_unreadable_or_a_look_alike(string name, string? problem)
    {
        var found = DisplayNames.Problem(name);

        if (problem is null)
            Assert.Null(found);
        else
            Assert.Contains(problem, found);
    }

    [Fact]
    public async Task Names_that_differ_only_in_case_width_or_ligatures_count_as_taken_and_the_holder_keeps_the_name_as_typed()
    {
        // Keeps at most six of the hex letters a to f from a new GUID, upper-cased, so the
        // lower-case variant below really differs from the name.
        var suffix = string.Concat(Guid.NewGuid().ToString("N").Where(char.IsAsciiLetter).Take(6).Select(char.ToUpperInvariant));
        var name = "Fino" + suffix;
        var (holder, holderLogin) = await Api.NewPlayerAsync(backend);
        var (other, _) = await Api.NewPlayerAsync(backend);
        await Api.RunOkAsync(holder, "UpdateProfileDisplayName", new { DisplayName = name });

        foreach (var lookAlike in new[] { name.ToLowerInvariant(), "\uFB01no" + suffix, "Ｆｉｎｏ" + suffix })
        {
            var (_, answer) = await Api.RunAsync(other, "UpdateProfileDisplayName", new { DisplayName = lookAlike });
            // The look-alike stands on both sides of the comparison only so that a failure shows
            // which variant was not refused with 57.
            Assert.Equal((lookAlike, 57), (lookAlike, (int?)answer!["Error"]?["QuorCode"]));
        }
        // The search is case-sensitive, so a stored lower-case or folded form of the name would
        // fail here.
        var profile = await Api.RunOkAsync(holder, "GetPostAuthData", new { ProfileID = holderLogin.PlayFabId });
        Assert.Contains(name, profile.ToString());
    }
}
