/*
 * Starts the background build of the text store, then checks that the first request yields a store
 * with readable English and Russian texts and that a second request returns the same instance.
 */
using Tovaro.Localization;
using Tovaro.Tests.Support;
using Zelk;

namespace Tovaro.Tests.Localization;

public sealed class TextStoreInBackgroundTests
{
    [Fact]
    public void The_first_text_request_takes_the_store_built_in_the_background_and_later_ones_keep_it()
    {
        using var root = new RootHost();
        CompositionRoot.BuildTextStoreInBackground();

        var store = CompositionRoot.GetLocalizationManager();

        Assert.Same(store, CompositionRoot.GetLocalizationManager());
        Assert.Equal("This lesson is locked yet.", store.Get(DialogKeys.LessonNotReachedHeader, SystemLanguage.English));
        Assert.Equal("Уроки", store.Get(ButtonKeys.Lessons, SystemLanguage.Russian));
    }
}
