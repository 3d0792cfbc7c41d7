/*
 * Runs 3000 seeded random links per origin through the deep link manager, then reads the bed's
 * records: created views and opened URLs must be ones the policy grants that origin, and no
 * exception may have been logged.
 */
using Engine.Logging;
using Fixtures.Links;
using Vuzizo.App.DeepLinks;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Tests.App.DeepLinks;

public class RandomDeepLinkTests
{
    [Theory]
    [InlineData(1, DeepLinkOrigin.Inbox)]
    [InlineData(2, DeepLinkOrigin.Vendor)]
    [InlineData(3, DeepLinkOrigin.App)]
    public void SeededRandomLinks_NeverThrow_AndOpenOnlyWhatTheirOriginAllows(int seed, DeepLinkOrigin origin)
    {
        var bed = new DeepLinkBed(BuildFlags.Release).InMenu();
        var links = RandomDeepLinks.Generate(seed, 3000).ToList();

        foreach (var link in links)
        {
            bed.Manager.Execute(link, origin);
            // The count is read again each round and the entry removed before its call, so a
            // callback may add further focuses.
            while (bed.Views.Focuses.Count > 0)
            {
                var (done, _) = bed.Views.Focuses[0];
                bed.Views.Focuses.RemoveAt(0);
                done();
            }
        }

        Assert.All(bed.Views.Created, created => Assert.True(Vuzizo.Composition.Setup.AppModules.LinkPolicy.MayOpen(origin, created.Id, isDevelopmentBuild: false), $"seed {seed}: {created.Id}"));
        Assert.All(bed.Platform.Calls.Where(c => c.StartsWith("open ", StringComparison.Ordinal)),
            call => Assert.True(DeepLinkPolicy.MayOpenUrl(origin, call[5..]), $"seed {seed}: {call}"));
        Assert.DoesNotContain(bed.Host.Messages, m => m.Type == LogType.Exception);
        // Without a created view the policy check above would pass on an empty list.
        Assert.NotEmpty(bed.Views.Created);
    }
}
