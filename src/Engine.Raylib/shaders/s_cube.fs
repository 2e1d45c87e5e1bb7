#version 330

// Tunnel cubes: face shading by orientation, dark edges a constant number of pixels wide,
// brightness curve, white mix and fog to black.
in vec2 fragTexCoord;
in vec3 fragNormal;
in float fragDistance;

uniform vec4 _Color;
uniform float _Power;
uniform float _WhiteIndex;
uniform vec2 fogRange;

out vec4 finalColor;

vec3 brighten(vec3 c, float power)
{
    // Past full brightness the excess spills into the other channels, so a strong power whitens
    // a saturated colour instead of clipping to the same look.
    vec3 scaled = c * power;
    float excess = max(max(scaled.r, max(scaled.g, scaled.b)) - 1.0, 0.0);
    return min(scaled + excess, vec3(1.0));
}

void main()
{
    vec3 n = abs(normalize(fragNormal));
    float shade = dot(n, vec3(0.80, 1.00, 0.62));

    vec2 toBorder = min(fragTexCoord, 1.0 - fragTexCoord) / max(fwidth(fragTexCoord), vec2(1e-6));
    float edge = 1.0 - smoothstep(0.8, 1.8, min(toBorder.x, toBorder.y));

    vec3 c = brighten(_Color.rgb * shade, _Power);
    c = mix(c, vec3(1.0), clamp(_WhiteIndex, 0.0, 1.0));
    c = mix(c, c * 0.25, edge);

    float fog = clamp((fragDistance - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
    finalColor = vec4(mix(c, vec3(0.0), fog), _Color.a);
}
