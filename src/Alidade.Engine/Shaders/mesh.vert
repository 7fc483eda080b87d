layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;

uniform mat4 toClip;

// How far an outline pushes the surface out, in screen heights.
uniform float swell;

// What differs between the draws of one call: where each mesh is, and its surface.
uniform mat4 toWorlds[DRAWS];
uniform vec4 baseColours[DRAWS];
uniform vec4 surfaces[DRAWS];
uniform vec4 emissions[DRAWS];

out vec3 worldPosition;
out vec3 worldNormal;
out vec2 textureAt;
flat out vec4 baseColour;
flat out vec4 surface;
flat out vec3 emission;

void main() {
    mat4 toWorld = toWorlds[DRAW];
    baseColour = baseColours[DRAW];
    surface = surfaces[DRAW];
    emission = emissions[DRAW].rgb;
    worldPosition = (toWorld * vec4(position, 1.0)).xyz;
    worldNormal = mat3(toWorld) * normal;
    textureAt = uv;
    gl_Position = toClip * vec4(worldPosition, 1.0);
    if (swell > 0.0) {
        vec2 outward = (toClip * vec4(worldNormal, 0.0)).xy * vec2(0.5625, 1.0);
        gl_Position.xy += outward / max(length(outward), 1e-6) * vec2(1.7778, 1.0) * 2.0 * swell * gl_Position.w;
    }
}
