namespace UI;

/// <summary>
/// Brings a point or an item of a list to the middle of its view. Points are measured from the content's lower left corner,
/// and a normalised position runs from 0 (left, bottom) to 1 (right, top).
/// </summary>
public static class ScrollViewFocusFunctions
{
    private const float SnapDistance = 0.05f;

    extension(ScrollView scrollView)
    {
        public Vector2 NormalizedPosition
        {
            get => scrollView.Axis == Axis.Vertical ? new Vector2(0, 1 - scrollView.Progress) : new Vector2(scrollView.Progress, 0);
            set
            {
                scrollView.StopMoving();
                scrollView.Progress = scrollView.Axis == Axis.Vertical ? 1 - value.Y : value.X;
            }
        }

        public Vector2 CalculateFocusedScrollPosition(Vector2 focusPoint)
        {
            int axis = (int)scrollView.Axis;
            float scale = scrollView.Content.LocalScale[axis];
            float view = scrollView.Node.Size[axis];
            float range = scrollView.Content.Size[axis] * scale - view;
            Vector2 position = scrollView.NormalizedPosition;
            return range > 0 ? position.WithElement(axis, Maths.Clamp01((focusPoint[axis] * scale - view / 2) / range)) : position;
        }

        public Vector2 CalculateFocusedScrollPosition(IHasNode item)
        {
            // Lists are usually focused in the frame that fills them.
            Layout.Settle();
            Node content = scrollView.Content;
            return scrollView.CalculateFocusedScrollPosition(content.ToLocal(item.Node.WorldBox.Center) - content.Box.Min);
        }

        public void FocusAtPoint(Vector2 focusPoint) =>
            scrollView.NormalizedPosition = scrollView.CalculateFocusedScrollPosition(focusPoint);

        public void FocusOnItem(IHasNode item) => scrollView.NormalizedPosition = scrollView.CalculateFocusedScrollPosition(item);

        /// <summary>Waits <paramref name="delay"/> seconds of game time, then eases to the item.</summary>
        public async Job FocusOnItem(IHasNode item, float speed, float delay = 0, CancellationToken cancellation = default)
        {
            await Wait.Seconds(delay, cancellation);
            await scrollView.LerpToScrollPosition(scrollView.CalculateFocusedScrollPosition(item), speed, cancellation);
        }

        /// <summary>An eased move that lasts 1 / <paramref name="speed"/> seconds of real time.</summary>
        public async Job LerpToScrollPosition(Vector2 targetNormalizedPos, float speed, CancellationToken cancellation = default)
        {
            Vector2 start = scrollView.NormalizedPosition;
            for (float t = 0; t < 1; t += speed * Time.RealDelta)
            {
                scrollView.NormalizedPosition = Vector2.Lerp(start, targetNormalizedPos, Ease.OutQuad(t));
                await Wait.NextFrame(cancellation);
            }
            scrollView.NormalizedPosition = targetNormalizedPos;
        }

        // The routines below stop when the list is hidden.
        public Job LerpToScrollPositionCoroutine(Vector2 targetNormalizedPos, float speed) =>
            scrollView.LerpToScrollPosition(targetNormalizedPos, speed, scrollView.WhileRunning);

        public Job FocusAtPointCoroutine(Vector2 focusPoint, float speed) =>
            scrollView.LerpToScrollPositionCoroutine(scrollView.CalculateFocusedScrollPosition(focusPoint), speed);

        public Job FocusOnItemCoroutine(IHasNode item, float speed, float delay = 0) =>
            scrollView.FocusOnItem(item, speed, delay, scrollView.WhileRunning);

        public Job MoveToItemCoroutine(IHasNode item, float speed) =>
            scrollView.MoveToScrollPositionCoroutine(scrollView.CalculateFocusedScrollPosition(item), speed);

        /// <summary>An even move of <paramref name="speed"/> normalised units a frame.</summary>
        public async Job MoveToScrollPositionCoroutine(Vector2 targetNormalizedPos, float speed)
        {
            Vector2 position = scrollView.NormalizedPosition;
            while (Vector2.Distance(position, targetNormalizedPos) > SnapDistance)
            {
                scrollView.NormalizedPosition = position = Maths.MoveTowards(position, targetNormalizedPos, speed);
                await Wait.NextFrame(scrollView.WhileRunning);
            }
            scrollView.NormalizedPosition = targetNormalizedPos;
        }
    }
}
