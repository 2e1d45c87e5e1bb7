#version 330

// Flat colour with the brightness curve, white mix and fog to black; no shading, no edges.
in vec2 fragTexCoord;
in vec3 fragNormal;
in float fragDistance;

uniform vec4 _Color;
uniform float _Power;
uniform float _WhiteIndex;
uniform vec2 fogRange;

out vec4 finalColor;

void main()
{
    vec3 scaled = _Color.rgb * _Power;
    float excess = max(max(scaled.r, max(scaled.g, scaled.b)) - 1.0, 0.0);
    vec3 c = min(scaled + excess, vec3(1.0));
    c = mix(c, vec3(1.0), clamp(_WhiteIndex, 0.0, 1.0));

    float fog = clamp((fragDistance - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
    finalColor = vec4(mix(c, vec3(0.0), fog), _Color.a);
}
