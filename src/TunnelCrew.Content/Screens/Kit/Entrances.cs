namespace TunnelCrew.Content;

/// <summary>How the game's panels come and go: sheets fade, and boards spring up.</summary>
static class Entrances
{
    extension<T>(T widget) where T : Component
    {
        /// <summary>For a panel's own entity, where the panel finds the animation by itself.</summary>
        public T Fading(float seconds = 0.2f, float delay = 0, bool startsVisible = false)
        {
            widget.Entity.Add(new UIFadeExtension
            {
                OpenDuration = seconds,
                CloseDuration = seconds,
                OpenDelay = delay,
                OpenEase = Ease.OutSine,
                CloseEase = Ease.InSine,
                IsVisibleAtStart = startsVisible,
            });
            return widget;
        }

        /// <summary>For a part of a panel, which must list what is returned among its extensions.</summary>
        public IUIPanelExtension Springing(float delay = 0) => widget.Entity.Add(new UIScaleExtension
        {
            OpenDelay = delay,
            OpenDuration = 0.35f,
            OpenEase = Ease.OutBack,
            CloseDuration = 0.2f,
            CloseEase = Ease.InBack,
        });
    }
}
