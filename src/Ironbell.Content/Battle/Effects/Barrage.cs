/*
 * Plays the sound of each shot passed to Fire, picks its landing place, and launches a finished
 * Shot of the same ammunition or, if there is none, a new one. Advance then moves whatever is
 * flying and puts a Shot back among the spent once its body and impact are done, so its nodes are
 * used again. A Shot is therefore in _flying or in _spent, not in both.
 */
using Ironbell.Content.Models;
using Ironbell.UI.Audio;

namespace Ironbell.Content.Battle.Effects;

/// <summary>Flies and sounds the shots of a battle. They are only for show: the rules have dealt the damage already.</summary>
internal sealed class Barrage : Component
{
    /// <summary>An impact has died down by then, and its shot can be fired again.</summary>
    private const float LingerSeconds = 0.9f;

    private readonly List<Shot> _flying = [];
    /// <summary>
    /// Ammunition is a record and would compare by value; going by reference gives each instance
    /// its own stack and spares comparing the fields.
    /// </summary>
    private readonly Dictionary<Ammunition, Stack<Shot>> _spent = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioManager.SoundName, double> _silentUntil = [];
    private int _fired;

    public void Fire(Ammunition ammunition, Node muzzle, Vector3 target)
    {
        Sound(ammunition.Sound, ammunition.SoundGap, muzzle);
        if (ammunition.Mesh is null)
        {
            return;
        }

        // Turns two noise values from 0 to 1 into an offset of up to Spread either way along x and
        // z. The count goes up once per shot, so both values belong to the same number.
        var stray = ammunition.Spread * new Vector3(2 * Noise.At(++_fired) - 1, 0, 2 * Noise.At(_fired, 1) - 1);
        var shot = _spent.GetValueOrDefault(ammunition) is { Count: > 0 } spent ? spent.Pop() : new Shot(ammunition, Node);
        shot.Launch(muzzle.Position, (target + stray) with { Y = ammunition.LandsAt });
        _flying.Add(shot);
    }

    /// <summary>Plays a sound, unless it was heard too recently.</summary>
    public void Sound(AudioManager.SoundName name, float gap, Node source)
    {
        if (Clock.Elapsed >= _silentUntil.GetValueOrDefault(name))
        {
            _silentUntil[name] = Clock.Elapsed + gap;
            AudioManager.GetInstance().PlaySound(name, source);
        }
    }

    protected override void OnUpdate() => Advance(Clock.Delta);

    /// <summary>
    /// Ages the flying shots past their end, so that they return to the spent and none is left in
    /// the air.
    /// </summary>
    protected override void OnHidden() => Advance(float.PositiveInfinity);

    private void Advance(float seconds)
    {
        for (var i = _flying.Count - 1; i >= 0; i--)
        {
            var shot = _flying[i];
            if (!shot.Advance(seconds))
            {
                _flying.RemoveAt(i);
                _spent.TryAdd(shot.Ammunition, []);
                _spent[shot.Ammunition].Push(shot);
            }
        }
    }

    private sealed class Shot(Ammunition ammunition, Node parent)
    {
        private readonly Node _body = parent.Add(new Node("Shot").Inactive().With(new MeshView(ammunition.Mesh!, Materials.People)));
        private readonly Node? _impact = ammunition.Impact is { } build ? parent.Add(build().Inactive()) : null;
        private Vector3 _from;
        private Vector3 _to;
        private float _age;

        public Ammunition Ammunition => ammunition;

        public void Launch(Vector3 from, Vector3 to)
        {
            (_from, _to, _age) = (from, to, 0);
            _impact?.Position = to;
        }

        /// <summary>False once nothing is left of it to see.</summary>
        public bool Advance(float seconds)
        {
            var length = Vector3.Distance(_from, _to);
            var flight = length / ammunition.Speed;
            // A tank shell that flies 150 at speed 300 lands after 0.5 seconds and is done at 1.4.
            // Without an impact a shot is done on landing.
            var isSeen = (_age += seconds) < flight + (_impact is null ? 0 : LingerSeconds);
            _body.Active = _age < flight;
            _impact?.Active = isSeen && !_body.Active;
            if (_body.Active)
            {
                // share * (1 - share) peaks at a quarter, so the factor 4 makes the path rise by
                // Arc times its length: 26 halfway along a howitzer's 100. The direction below is
                // the slope of the same curve, which keeps the nose on the path.
                var (share, rise) = (_age / flight, 4 * ammunition.Arc * length * Vector3.UnitY);
                _body.Position = Vector3.Lerp(_from, _to, share) + rise * share * (1 - share);
                _body.LookAlong(_to - _from + rise * (1 - 2 * share));
            }

            return isSeen;
        }
    }
}
