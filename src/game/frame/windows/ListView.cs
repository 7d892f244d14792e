/*
 * Mirrors a list as child nodes of content: viewList holds the shown views in item order, and
 * itemPools holds hidden ones for reuse. Setting Items to another list rebuilds the views;
 * afterwards OnCollectionChanged turns each change of an observable collection into a call of
 * AddItem, RemoveItem, ReplaceItem, MoveItem or ResetItem. Place and Pool keep the child order in
 * step: content's own children, item views, pooled views.
 */
using System.Collections;
using System.Collections.Specialized;

namespace Q.Framework.MatchGame;

/// <summary>Shows an observable list of view models, a view each, and keeps the views it no longer needs for reuse.</summary>
public class ListView : View
{
    /// <summary>The parent of the item views, usually with a layout. Children it already has stay in front of them.</summary>
    public required Node content;

    public required Func<View> itemTemplate;

    private readonly Queue<View> itemPools = [];
    private readonly List<View> viewList = [];
    /// <summary>
    /// Counted once, before the first item view is added, since a later count would include item
    /// and pooled views.
    /// </summary>
    private int? initialChildNum;

    /// <summary>Followed if it is an observable collection. The views of an earlier list make way.</summary>
    public IList? Items
    {
        get;
        set
        {
            if (value == field)
            {
                return;
            }

            initialChildNum ??= content.Children.Count;
            (field as INotifyCollectionChanged)?.CollectionChanged -= OnCollectionChanged;
            field = value;
            // Runs after the field is set, because it reads Items, and before the new list is
            // followed. A null list just empties the views.
            OnItemsChanged();
            (field as INotifyCollectionChanged)?.CollectionChanged += OnCollectionChanged;
        }
    }

    /// <summary>In the order of the items.</summary>
    public IReadOnlyList<View> Views => viewList;

    protected virtual void OnItemsChanged()
    {
        ResetItem();
        for (var index = 0; index < Items?.Count; index++)
        {
            AddItem(index, Items[index]);
        }
    }

    protected virtual void AddItem(int index, object? item)
    {
        if (!itemPools.TryDequeue(out var view))
        {
            view = itemTemplate();
            content.Adopt(view.Node.Hidden());
        }

        Place(view, index);
        // Set before the view is shown, so that a reused view does not appear with its former
        // item.
        view.DataContext = item;
        view.Visible = true;
    }

    protected virtual void RemoveItem(int index, object? item)
    {
        // A view that shows another item than the one reported is left alone.
        if (ViewShowing(index, item) is { } view)
        {
            viewList.RemoveAt(index);
            Pool(view);
        }
    }

    protected virtual void ReplaceItem(int index, object? oldItem, object? item) =>
        ViewShowing(index, oldItem)?.DataContext = item;

    protected virtual void MoveItem(int oldIndex, int index, object? item)
    {
        if (oldIndex < viewList.Count && index < viewList.Count)
        {
            var view = viewList[oldIndex];
            viewList.RemoveAt(oldIndex);
            // The index counts after the removal: moving 0 to 2 in A B C leaves B C, then gives B
            // C A.
            Place(view, index);
        }
    }

    protected virtual void ResetItem()
    {
        for (var index = viewList.Count - 1; index >= 0; index--)
        {
            Pool(viewList[index]);
        }

        viewList.Clear();
    }

    /// <summary>
    /// A collection that outlives the view would otherwise go on holding and calling it.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        (Items as INotifyCollectionChanged)?.CollectionChanged -= OnCollectionChanged;
    }

    private View? ViewShowing(int index, object? item) =>
        index < viewList.Count && Equals(viewList[index].DataContext, item) ? viewList[index] : null;

    private void Place(View view, int index)
    {
        viewList.Insert(index, view);
        // With 2 children of its own in content, item 0 sits at sibling 2.
        view.Node.SiblingIndex = index + initialChildNum.GetValueOrDefault();
    }

    /// <summary>Pooled views go behind all others, where they cannot shift the place of a later item.</summary>
    private void Pool(View view)
    {
        view.Node.Hidden().BringToFront();
        itemPools.Enqueue(view);
    }

    private void OnCollectionChanged(object? sender, NotifyCollectionChangedEventArgs change)
    {
        // ObservableCollection reports one item per change; on Clear it sends Reset without lists,
        // so both are null.
        var (added, removed) = (change.NewItems?[0], change.OldItems?[0]);
        switch (change.Action)
        {
            case NotifyCollectionChangedAction.Add:
                AddItem(change.NewStartingIndex, added);
                break;
            case NotifyCollectionChangedAction.Remove:
                RemoveItem(change.OldStartingIndex, removed);
                break;
            case NotifyCollectionChangedAction.Replace:
                ReplaceItem(change.OldStartingIndex, removed, added);
                break;
            case NotifyCollectionChangedAction.Move:
                MoveItem(change.OldStartingIndex, change.NewStartingIndex, added);
                break;
            default:
                ResetItem();
                break;
        }
    }
}
