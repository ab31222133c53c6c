namespace Sovereign.Engine.UI;

/// <summary>A horizontal slider. Setting <see cref="Value"/> from code fires no event; only the player's drag (or
/// <see cref="SetValueFromUser"/>) raises <see cref="ValueChanged"/>.</summary>
public sealed class Slider : Component
{
    private float _min, _max = 1, _value;

    public float MinValue { get => _min; set { _min = value; _value = Normalize(_value); } }
    public float MaxValue { get => _max; set { _max = value; _value = Normalize(_value); } }
    public bool WholeNumbers { get; set; }
    public bool Interactable { get; set; } = true;
    public event Action<float>? ValueChanged;

    public Color TrackColor { get; set; } = new(0.2f, 0.22f, 0.26f, 1f);
    public Color FillColor { get; set; } = new(0.85f, 0.7f, 0.3f, 1f);
    public Color HandleColor { get; set; } = Color.White;

    public float Value
    {
        get => _value;
        set => _value = Normalize(value);
    }

    /// <summary>0..1 position of the value between the ends.</summary>
    public float NormalizedValue
    {
        get => _max > _min ? (_value - _min) / (_max - _min) : 0;
        set => Value = _min + Math.Clamp(value, 0f, 1f) * (_max - _min);
    }

    /// <summary>A change made by the player: fires <see cref="ValueChanged"/> when the value actually changes.</summary>
    public void SetValueFromUser(float value)
    {
        float v = Normalize(value);
        if (v == _value) return;
        _value = v;
        ValueChanged?.Invoke(v);
    }

    private float Normalize(float v)
    {
        if (float.IsNaN(v)) v = _min;
        float lo = MathF.Min(_min, _max), hi = MathF.Max(_min, _max);
        v = Math.Clamp(v, lo, hi);
        return WholeNumbers ? MathF.Round(v) : v;
    }
}
