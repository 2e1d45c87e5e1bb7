#version 330

// The head of every world fragment shader, put before each by the shader library: what world.vs passes,
// the material's properties, and the colour steps they share.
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

vec3 whiten(vec3 c)
{
    return mix(c, vec3(1.0), clamp(_WhiteIndex, 0.0, 1.0));
}

// Fog to black with the distance, and the material's alpha.
vec4 fogged(vec3 c)
{
    float fog = clamp((fragDistance - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
    return vec4(mix(c, vec3(0.0), fog), _Color.a);
}
