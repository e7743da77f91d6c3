using System.Collections.ObjectModel;
using System.Collections.Specialized;
using System.ComponentModel;

public class ObservableCollectionSubjectTests
{
    private readonly ObservableCollectionSubject<char> subject = ['a'];
    private readonly List<string> heard = [];

    [Fact]
    public void It_mirrors_a_list_with_one_snapshot_for_each_change()
    {
        var source = new ObservableCollection<char> { 'a' };
        source.CollectionChanged += (_, change) => subject.OnNext(change);
        var subscription = subject.Subscribe(snapshot => heard.Add(string.Concat(snapshot)));

        source.Add('b');
        source.Insert(1, 'c');
        source.Move(2, 0);
        source[1] = 'z';
        source.Remove('b');
        source.Clear();
        subscription.Dispose();
        source.Add('x');

        Assert.Equal(["a", "ab", "acb", "bac", "bzc", "zc", ""], heard);
    }

    [Fact]
    public void A_mirrored_change_is_announced_once_and_a_bad_one_not_at_all()
    {
        ((INotifyPropertyChanged)subject).PropertyChanged += (_, change) => heard.Add(change.PropertyName!);
        subject.CollectionChanged += (_, change) => heard.Add(change.Action.ToString());
        subject.Subscribe(snapshot => heard.Add(string.Concat(snapshot)));

        Assert.Throws<ArgumentOutOfRangeException>(() => subject.OnNext(new(NotifyCollectionChangedAction.Add, 'q', 5)));
        subject.OnNext(new(NotifyCollectionChangedAction.Add, new[] { 'x', 'y' }));
        subject[0] = 'b';

        Assert.Equal(["a", "Count", "Item[]", "Add", "axy", "Item[]", "Replace", "bxy"], heard);
    }

    [Fact]
    public void Once_stopped_it_is_frozen_and_gives_newcomers_only_its_end()
    {
        subject.OnError(new InvalidOperationException("broke"));
        subject.Add('d');
        subject.Subscribe(_ => heard.Add("snapshot"), error => heard.Add(error.Message));

        Assert.Equal(['a'], subject.Snapshot());
        Assert.Equal(["broke"], heard);
    }
}
